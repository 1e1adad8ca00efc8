namespace Mewbury.Widgets;

/// <summary>What a button, gauge or tag means, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Green: confirm, buy, collect.</summary>
    Go,

    /// <summary>Wood: cancel, and whatever is not the main action.</summary>
    Plain,

    /// <summary>Orange: rewards and what wants attention.</summary>
    Warm,

    /// <summary>Blue: information and going somewhere.</summary>
    Info,

    /// <summary>Red: close, delete, sell.</summary>
    Danger,

    /// <summary>Purple: paid with gems.</summary>
    Gem,

    /// <summary>Grey: not now.</summary>
    Off,
}

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xF3E0BC);
    public static readonly Color Biscuit = Color.Hex(0xE2C594);
    public static readonly Color Wood = Color.Hex(0xB07A4A);
    public static readonly Color Bark = Color.Hex(0x82532E);
    public static readonly Color Ink = Color.Hex(0x5A3A22);
    public static readonly Color Faded = Color.Hex(0x96744F);
    public static readonly Color Green = Color.Hex(0x6CC644);
    public static readonly Color Orange = Color.Hex(0xFFA732);
    public static readonly Color Blue = Color.Hex(0x4FB3F0);
    public static readonly Color Red = Color.Hex(0xF0605A);
    public static readonly Color Purple = Color.Hex(0xB27DEB);
    public static readonly Color Grey = Color.Hex(0xB9B2A8);
    public static readonly Color Gold = Color.Hex(0xFFD64F);
    public static readonly Color Pink = Color.Hex(0xFFB0B8);

    /// <summary>Text that says there is enough, or too little.</summary>
    public static readonly Color Good = Color.Hex(0x3F9624);
    public static readonly Color Bad = Color.Hex(0xDB3B34);

    /// <summary>A cost's "have/need" count: the red of too little, and the brown outline of enough.</summary>
    public static readonly Color Lacking = Color.Bytes(255, 26, 0);
    public static readonly Color EnoughOutline = Color.Bytes(83, 36, 13);

    /// <summary>Pale grounds for pictures.</summary>
    public static readonly Color Meadow = Color.Hex(0xD9F0BF);
    public static readonly Color Sky = Color.Hex(0xCBE9FB);
    public static readonly Color Peach = Color.Hex(0xFFE0C2);
    public static readonly Color Lilac = Color.Hex(0xE8DBFA);

    /// <summary>Rich grounds for whole screens, over which the cards stand out as they do over the town.</summary>
    public static readonly Color Lawn = Color.Hex(0x8CCB57);
    public static readonly Color Lagoon = Color.Hex(0x6EC0EC);
    public static readonly Color Heather = Color.Hex(0xAC8BE3);
    public static readonly Color Apricot = Color.Hex(0xF4A96A);

    /// <summary>What darkens the town behind a window.</summary>
    public static readonly Color Dusk = Color.Hex(0x24170F).WithAlpha(0.62f);

    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Go => Green,
            Tone.Plain => Color.Hex(0xD9A66C),
            Tone.Warm => Orange,
            Tone.Info => Blue,
            Tone.Danger => Red,
            Tone.Gem => Purple,
            _ => Grey,
        };

    /// <summary>The warm dark form of a colour, for lips and outlines.</summary>
    public static Color Deep(this Color colour) => new(colour.R * .64f, colour.G * .6f, colour.B * .6f, colour.A);
}
