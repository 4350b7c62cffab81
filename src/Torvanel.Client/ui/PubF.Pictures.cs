using System.Reflection;

namespace Torvanel.Client;

// Loading the shared pictures, and choosing among them.
public static partial class PubF
{
    private const int Assistants = 6;
    private const int DefaultAssistant = 2;

    /// <summary>Loads the shared pictures that are missing, and those with words on them anew.</summary>
    public static void LoadPublicTexture()
    {
        foreach (var field in typeof(PubF).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetCustomAttribute<SharedPictureAttribute>() is not { } shared) continue;

            var name = shared.Name ?? field.Name["Tex".Length..];
            var held = field.GetValue(null);
            if (held is not Picture[] family)
            {
                field.SetValue(null, shared.InLanguage ? LoadTextureInLanguage(name) : LoadTextureFromRes((Picture?)held, name));
                continue;
            }

            for (var i = shared.First; i < family.Length; i++)
            {
                family[i] = LoadTextureFromRes(family[i], name.Replace("#", CStr(i), StringComparison.Ordinal));
            }
        }

        LoadGirl();
    }

    /// <summary>Keeps a picture that is loaded already, else loads it.</summary>
    public static Picture LoadTextureFromRes(Picture? held, string name) => held ?? Assets.Picture(name);

    public static Picture LoadTextureInLanguage(string name) => Assets.Picture(name + gLangStr);

    public static void LoadGirl()
    {
        // A first start has chosen no assistant yet.
        var assistant = gGirlNo is >= 1 and <= Assistants ? gGirlNo : DefaultAssistant;
        TexMD_Girl = Assets.Picture($"Girl{assistant}");
        gGirlName = TxtF.Login_GirlInfo[assistant].Split('/') is [var name, _, ..] ? name : "";
    }

    /// <summary>Race names are drawn as text, so there is nothing to load for them.</summary>
    public static void LoadRaceNameTexture()
    {
    }

    /// <summary>The grade badge of an ability, in bands of five points; a question mark when <paramref name="show"/> is 0.</summary>
    public static Picture getAbilityTex(int ability, int show = 1)
    {
        if (show == 0) return TexPT_box_ability_question;

        ReadOnlySpan<Picture> badges =
        [
            TexPT_box_ability_F3, TexPT_box_ability_F2, TexPT_box_ability_F1, TexPT_box_ability_E3, TexPT_box_ability_E2,
            TexPT_box_ability_E1, TexPT_box_ability_D3, TexPT_box_ability_D2, TexPT_box_ability_D1, TexPT_box_ability_C3,
            TexPT_box_ability_C2, TexPT_box_ability_C1, TexPT_box_ability_B3, TexPT_box_ability_B2, TexPT_box_ability_B1,
            TexPT_box_ability_A3, TexPT_box_ability_A2, TexPT_box_ability_A1, TexPT_box_ability_S, TexPT_box_ability_SS,
            TexPT_box_ability_SS1, TexPT_box_ability_SSS,
        ];
        return badges[Math.Clamp((ability - 1) / 5, 0, badges.Length - 1)];
    }

    public static Picture getFitTex(int fitness) =>
        TexPT_horse_condition[fitness switch { >= 90 => 1, >= 80 => 2, >= 70 => 3, >= 60 => 4, _ => 5 }];

    public static int getSeriesColour(string series) => series switch { "4" => 3, "5" => 4, "6" or "8" => 2, _ => 1 };

    public static bool CheckAnimationisPlay(MotionPlayer animator, string state) => animator.IsPlaying(state);
}
