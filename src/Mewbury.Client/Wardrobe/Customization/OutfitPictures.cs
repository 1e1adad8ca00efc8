using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// The picture of a part: the character wearing it, with the rest of its sex's first look or of the look being made.
/// </summary>
public static class OutfitPictures
{
    const int Female = 2;
    const string TomHead = "none:brown";
    const string TomBody = "dungarees:4F8FE0:E05A47";
    const string QueenHead = "none:green";
    const string QueenBody = "apron:F28CA8:FFD166";
    const string Cream = "252,226,180";

    public static Texture Of(s_CharCustomData part) => On(part, []);

    /// <summary>The part on a character who wears the given parts of the other kinds.</summary>
    public static Texture On(s_CharCustomData part, IReadOnlyCollection<s_CharCustomData> wearing)
    {
        bool queen = part.sexType == Female;
        string head = ValueOf(OutfitPart.Head, part, wearing) ?? (queen ? QueenHead : TomHead);
        string body = ValueOf(OutfitPart.Body, part, wearing) ?? (queen ? QueenBody : TomBody);
        string fur = ValueOf(OutfitPart.Skin, part, wearing) ?? Cream;
        var view = part.customType == OutfitPart.Body ? Viewpoint.Front : Viewpoint.Bust;
        string key = $"{head}|{body}|{fur}|{part.customType}";
        var made = World.Current.State<Drawn>();
        if (!made.Pictures.TryGetValue(key, out var picture))
            made.Keep(key, picture = CharacterRig.Portrait(PlayerLook.Of(head, body, PlayerLook.Fur(fur)), view));
        return picture;
    }

    /// <summary>The value of a kind: the part's own when it is of that kind, else the worn one's, else none.</summary>
    static string? ValueOf(int type, s_CharCustomData part, IReadOnlyCollection<s_CharCustomData> wearing) =>
        part.customType == type ? part.customValue
        : wearing.FirstOrDefault(worn => worn.customType == type) is { customIndex: > 0 } worn ? worn.customValue
        : null;

    /// <summary>
    /// The pictures drawn last in this world, as many as a few screens of parts show. Each look that a part is tried
    /// with makes pictures of its own, so older ones are forgotten; one that a screen still shows lives on with it.
    /// </summary>
    sealed class Drawn
    {
        const int MostKept = 48;
        readonly Queue<string> order = [];

        public Dictionary<string, Texture> Pictures { get; } = [];

        public void Keep(string key, Texture picture)
        {
            Pictures[key] = picture;
            order.Enqueue(key);
            if (order.Count > MostKept)
                Pictures.Remove(order.Dequeue());
        }
    }
}
