namespace Mewbury.Widgets;

/// <summary>The sprite names of the theme's drawings. The white ones are meant to be tinted.</summary>
public static class Skin
{
    // White shapes.
    public const string Solid = "skin/solid";
    public const string Rounded = "skin/rounded";
    public const string Pill = "skin/pill";
    public const string Circle = "skin/circle";
    public const string Ring = "skin/ring";

    /// <summary>A rounded frame of a thin line, hollow, that stretches round anything.</summary>
    public const string Outline = "skin/outline";
    public const string Glow = "skin/glow";

    /// <summary>Clear at the top, fading down to the full colour at the foot; it stretches to any size.</summary>
    public const string Fade = "skin/fade";

    /// <summary>Clear at the left, fading across to the full colour at the right; it stretches to any size.</summary>
    public const string FadeAcross = "skin/fade-across";
    public const string Rays = "skin/rays";
    public const string Tile = "skin/tile";

    /// <summary>A raised square with a shine on its face and a deep foot, in greys, so that a tint gives it its colour.</summary>
    public const string Block = "skin/block";

    /// <summary>A square cut into the board, shadowed along its top, for a block to fill; tinted, it is the board's colour.</summary>
    public const string Socket = "skin/socket";

    /// <summary>Light falling on rolling hills, white at the top; tinted, it is the ground of a whole screen.</summary>
    public const string Scenery = "skin/scenery";

    /// <summary>A rounded window onto a sunny sky over green hills, square or twice as wide, for a picture to stand in.</summary>
    public const string Vista = "skin/vista";
    public const string VistaWide = "skin/vista-wide";

    // White marks.
    public const string Check = "skin/check";
    public const string Cross = "skin/cross";
    public const string Plus = "skin/plus";
    public const string Minus = "skin/minus";
    public const string Left = "skin/left";
    public const string Right = "skin/right";
    public const string Up = "skin/up";
    public const string Down = "skin/down";
    public const string Paw = "skin/paw";

    // Coloured marks.
    /// <summary>A fat orange arrow pointing right, for what is still short; turned to point where it should go.</summary>
    public const string ArrowShort = "skin/arrow-short";

    /// <summary>The same arrow in green, for what is met.</summary>
    public const string ArrowMet = "skin/arrow-met";

    // Surfaces.
    public const string Window = "skin/window";
    public const string Plate = "skin/plate";
    public const string Card = "skin/card";
    public const string CardChosen = "skin/card-chosen";

    /// <summary>The back of a playing card, face down.</summary>
    public const string CardBack = "skin/card-back";
    public const string Well = "skin/well";
    public const string Slot = "skin/slot";
    public const string Field = "skin/field";
    public const string Bubble = "skin/bubble";
    public const string BubbleTail = "skin/bubble-tail";
    public const string Disc = "skin/disc";
    public const string Shade = "skin/shade";

    /// <summary>The plate of a toast, which the town's colours must not show through, or its words are hard to read.</summary>
    public const string Toast = "skin/toast";
    public const string Veil = "skin/veil";
    public const string Selection = "skin/selection";
    public const string Ribbon = "skin/ribbon";
    public const string Ear = "skin/ear";
    public const string Face = "skin/face";
    public const string TabOn = "skin/tab-on";
    public const string TabOff = "skin/tab-off";
    public const string Track = "skin/track";
    public const string Star = "skin/star";
    public const string StarEmpty = "skin/star-empty";

    public static string Button(Tone tone) => $"skin/button-{tone}";

    public static string RoundButton(Tone tone) => $"skin/round-{tone}";

    public static string Fill(Tone tone) => $"skin/fill-{tone}";

    public static string Tag(Tone tone) => $"skin/tag-{tone}";
}
