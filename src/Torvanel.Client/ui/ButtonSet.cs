namespace Torvanel.Client;

/// <summary>Buttons that differ only by a key: the rows of a list, tabs, facilities. Each is made when it is first used.</summary>
public class ButtonSet<TKey> where TKey : notnull
{
    private readonly SortedDictionary<TKey, Button> buttons = [];

    public Button this[TKey key] => buttons.TryGetValue(key, out var button) ? button : buttons[key] = new Button();

    /// <summary>Tests the buttons in the order of their keys and gives the key of the one that was tapped.</summary>
    public bool Released(out TKey key, UiSound sound = UiSound.Select)
    {
        foreach (var (candidate, button) in buttons)
        {
            if (!button.Released(sound)) continue;

            key = candidate;
            return true;
        }

        key = default!;
        return false;
    }

    /// <summary>As <see cref="Released(out TKey, UiSound)"/> for buttons that act only while <paramref name="live"/>.</summary>
    public bool Released(bool live, out TKey key, UiSound sound = UiSound.Select)
    {
        key = default!;
        if (live) return Released(out key, sound);
        foreach (var button in buttons.Values) button.Released(live: false);
        return false;
    }
}

/// <summary>Buttons by number.</summary>
public sealed class ButtonSet : ButtonSet<int>;
