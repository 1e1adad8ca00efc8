namespace Mewbury.Widgets;

/// <summary>When a widget takes all the room across its row or column.</summary>
internal enum Stretch
{
    Never,
    InLine,

    /// <summary>In a column or a stack, but never in height.</summary>
    Sideways,

    /// <summary>Also in a stack, where it takes the room both ways.</summary>
    Always,
}

/// <summary>What a widget asks of the flow that holds it.</summary>
internal struct Placement
{
    /// <summary>Only what a layout put there is placed; children added later are left alone.</summary>
    public bool Managed;

    /// <summary>Was handed back by a builder from inside a holder that it wrapped around it, and speaks for that holder.</summary>
    public bool SpeaksForHolder;

    /// <summary>Takes no room in the flow, and is placed against the holder's whole rectangle.</summary>
    public bool Floats;

    /// <summary>Has its centre on the anchor, rather than lying inside it.</summary>
    public bool Straddles;

    public float Grow;
    public Stretch Stretch;
    public Pivot? Anchor;
    public Vector2 Offset;

    /// <summary>The size before any stretching; for a label, the least room to keep for texts to come.</summary>
    public Vector2 Wanted;
}
