namespace Mewbury.Art;

/// <summary>
/// The clips of the cats that walk the guild hall, and their controller: it rests in an idle until the flag is set,
/// then plays whatever clip its one slot holds.
/// </summary>
public static class GuildHallMotions
{
    public const string Folder = "FieldObject/Character/GuildAni/";
    public const string Controller = "GuildAniContType01";
    public const string Slot = "DefultAni";
    public const string Flag = "B_Ani";

    /// <summary>The clips by their names, each one of the rig's own.</summary>
    static readonly Dictionary<string, string> Stock = new()
    {
        ["Type01_Field_Comp"] = "cheer",
        ["Type01_Field_Idle01"] = "look",
        ["Type01_Field_Refuse"] = "sulk",
        ["Type01_Field_Thanks"] = "bow",
        ["Type01_Field_Walk"] = "walk",
    };

    public static readonly AnimatorGraph Graph = new(
        [new("rest", Motions.IdleSlot) { Loops = true }, new("play", Slot) { Loops = true }],
        [
            new("rest", "play") { When = animator => animator.Flag(Flag) },
            new("play", "rest") { When = animator => !animator.Flag(Flag) },
        ]
    );

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddStock(Folder, name => Stock.TryGetValue(name, out var stock) ? Motions.As(name, stock) : null);
        catalog.AddStock(Folder, name => name == Controller ? Graph : null);
    }
}
