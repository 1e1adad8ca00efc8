namespace Mewbury.Server;

/// <summary>One part that the player owns, under the key that the client names it by.</summary>
public sealed class OwnedOutfitPart
{
    public int Key { get; set; }
    public int Index { get; set; }
    public bool IsWorn { get; set; }

    /// <summary>When its skill last paid, or began to count while worn.</summary>
    public DateTime LastReward { get; set; }
}

/// <summary>The player's own character: its sex and every part it owns. It has none until it is created.</summary>
public sealed class Character : IDocument
{
    public int Sex { get; set; }
    public List<OwnedOutfitPart> Parts { get; set; } = [];
    public int LastKey { get; set; }

    internal bool IsCreated => Parts.Count > 0;

    internal OwnedOutfitPart Add(int index, bool worn, DateTime now)
    {
        var part = new OwnedOutfitPart
        {
            Key = ++LastKey,
            Index = index,
            IsWorn = worn,
            LastReward = now,
        };
        Parts.Add(part);
        return part;
    }

    internal OwnedOutfitPart? Find(int key) => Parts.Find(part => part.Key == key);

    internal bool Owns(int index) => Parts.Exists(part => part.Index == index);

    /// <summary>Each owned part as the client reads it: index, worn, key and the time its skill counts from.</summary>
    internal object[] Rows() =>
        [
            .. Parts.Select(part =>
                new object[] { part.Index, part.IsWorn, part.Key, WireTime.Short.Write(part.LastReward) }
            ),
        ];

    /// <summary>Wears a part in place of the worn part of its type, whose skill then stops counting.</summary>
    internal void Wear(OwnedOutfitPart part, DateTime now)
    {
        int type = Outfits.Find(part.Index)?.Type ?? 0;
        foreach (var other in Parts.Where(other => other.IsWorn && Outfits.Find(other.Index)?.Type == type))
            other.IsWorn = false;
        if (!part.IsWorn)
            part.LastReward = now;
        part.IsWorn = true;
    }
}
