namespace Torvanel.Client;

/// <summary>
/// What the race asks of the racecourse scene that shows it. The scene fills these in when it starts; a race run without a scene leaves
/// them empty, and is then neither heard nor seen.
/// </summary>
public static class RaceSceneHooks
{
    /// <summary>The fanfare before the off, and the clang of the stalls.</summary>
    public static SoundClip? StartFanfare, GateSound;

    /// <summary>Stops the gate's waiting animation and plays its opening.</summary>
    public static Action? OpenGate;

    /// <summary>The photo finish, which leaves for the result screen once, however often it is asked.</summary>
    public static Action? Draw_Photo;

    public static void Clear() => (StartFanfare, GateSound, OpenGate, Draw_Photo) = (null, null, null, null);
}
