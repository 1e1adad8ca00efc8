namespace Mewbury.Client.UI;

/// <summary>
/// The four orders of the cat and costume sort boxes, grade up and down, then rarity up and down: each entry of a box is
/// its order's name beside its arrow, and the chosen one is lit warm.
/// </summary>
public static class SortChoices
{
    public const int Count = 4;

    /// <summary>How far a turned arrow is turned to point down.</summary>
    const float TurnedDown = 180;

    /// <summary>How an arrow points down: by a picture of its own, or as the up arrow turned over.</summary>
    public enum Arrows
    {
        Swapped,
        Turned,
    }

    public static bool IsByGrade(int order) => order < Count / 2;

    public static bool IsAscending(int order) => order % 2 == 0;

    /// <summary>What an order is called on its sort buttons: by grade, or by rarity.</summary>
    public static int Caption(int order) => IsByGrade(order) ? Texts.SortByGrade : Texts.SortByRarity;

    /// <summary>The entries of a box, in order; each calls <paramref name="choose"/> with its order.</summary>
    public static Button[] Entries(float width, Action<int> choose, Arrows arrows) =>
        Many(
            Count,
            order =>
            {
                var (picture, turn) = Pointing(IsAscending(order), arrows);
                var entry = SmallButton(Caption(order), Tone.Plain, () => choose(order), picture)
                    .Wide(width)
                    .Named($"Sort{order}");
                entry.Icon.Node.LocalEuler = new(0, 0, turn);
                return entry;
            }
        );

    /// <summary>Points a button's arrow up for an ascending order and down for a descending one.</summary>
    public static void Point(Button button, bool ascending, Arrows arrows)
    {
        var (picture, turn) = Pointing(ascending, arrows);
        button.Icon.SpriteName = picture;
        button.Icon.Node.LocalEuler = new(0, 0, turn);
    }

    static (string Picture, float Turn) Pointing(bool ascending, Arrows arrows) =>
        (ascending, arrows) switch
        {
            (true, _) => (Skin.Up, 0),
            (false, Arrows.Swapped) => (Skin.Down, 0),
            _ => (Skin.Up, TurnedDown),
        };

    /// <summary>Lights the entry of the chosen order; none for no order.</summary>
    public static void Light(Button[] entries, int? chosen)
    {
        foreach (var (order, entry) in entries.Index())
            entry.Tone = order == chosen ? Tone.Warm : Tone.Plain;
    }
}
