/*
 * Builds the card of a town job and names the art it draws on. Build makes the card, lets Layout
 * create the widgets and set the fields, and only then notes where the picture stands. The door
 * lies over the content as two halves, each with a slide, a fill that empties and a face, which
 * the other part of the class plays and resets together.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

public sealed partial class TownWorkPrefabScript
{
    public const float Width = 410;
    const string ArtFolder = "UI/IconTownWork/";
    const string CastleArt = "castle_img_";
    const float Inner = Width - 40;
    const float Height = 560;
    /// <summary>
    /// This many stars are made once for each card; GradeMarkReposition then shows as many as the
    /// job's grade asks for.
    /// </summary>
    const int MostGrades = 6;

    /// <summary>Each half of the door of a locked job: two sunken panels, and a brass knob beside the seam.</summary>
    const float DoorInset = 26;
    const float PanelGap = 22;
    const float KnobSize = 30;
    const float KnobFromSeam = 30;
    const float KnobHeight = -150;

    Node slotContent = null!,
        lockDoor = null!,
        lockMark = null!,
        openTip = null!,
        readyView = null!,
        lockView = null!,
        modelFrame = null!;
    Button helpButton = null!;
    Label openTipLabel = null!,
        titleLabel = null!,
        timeLabel = null!,
        effectLabel = null!,
        effectText = null!,
        jobLabel = null!,
        lockText = null!,
        lockValue = null!;
    Sprite timeIcon = null!,
        effectIcon = null!;
    Sprite[] gradeMarks = null!;
    Picture jobImage = null!;
    /// <summary>
    /// The picture's place as laid out. ShowCat goes back to it when a cat is shown and sets only
    /// its X to 0 when none is.
    /// </summary>
    Vector3 pictureBesideCat;
    DORVProgressSprite[] doorHalves = null!;
    Node[] doorDetails = null!;

    public static TownWorkPrefabScript Build()
    {
        TownWorkPrefabScript card = new();
        var node = card.Layout().Add(card);
        // Has to follow Layout, which creates jobImage and gives it its place.
        card.pictureBesideCat = card.jobImage.Node.LocalPosition;
        return node;
    }

    /// <summary>A job's picture is any icon; the castle's is its model's.</summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon(IdleClock, "hourglass-not-done");
        catalog.AddIcon("common_icon_time_castle", "alarm-clock");
        catalog.AddIcon("castle_arrow_small", "castle");
        catalog.AddFamily(name => name == EffectIcons[0] ? Assets.Find<Texture>("package") : null);
        // Answers only for paths under ArtFolder and gives null for others; the rest of the path
        // is turned into a picture's name by PictureFor.
        catalog.AddFamily(path =>
            path.StartsWith(ArtFolder, StringComparison.Ordinal)
                ? Assets.Find<Texture>(PictureFor(path[ArtFolder.Length..]))
                : null
        );
    }

    /// <summary>
    /// Names starting with castle_img_ share one model's picture, whatever follows. Others lose
    /// their C_, so C_bread would be looked up as bread.
    /// </summary>
    static string PictureFor(string name) =>
        name.StartsWith(CastleArt, StringComparison.Ordinal) ? "U_castle_001" : name.Replace("C_", "");

    Node Layout()
    {
        slotContent = Card(
                titleLabel = Heading(size: 34).Sized(Inner - 120, 50),
                Box(
                        Inner - 28,
                        200,
                        jobImage = Picture(150).At(Pivot.Left, 10),
                        modelFrame = Stage(170, 200, modelHeight: 0.75f).At(Pivot.Right)
                    )
                    .OnTile(),
                Row(8, timeIcon = Icon(size: 44), timeLabel = Text(size: 30)).Wide(Inner),
                effectLabel = Note().Sized(Inner, 36),
                Row(8, effectIcon = Icon(size: 44), effectText = Amount(size: 32)).Wide(Inner),
                Box(
                    Inner,
                    96,
                    readyView = Requirements(),
                    lockView = Column(4, lockText = Text(size: 26).Sized(Inner, 44), lockValue = Amount(size: 30))
                )
            )
            .Spaced(6)
            .Sized(Width, Height)
            .Holding(helpButton = HelpButton(ClickWorkHelp).At(Pivot.TopRight, -12, -12), lockDoor = Door());
        // The tap sits on the outer box, so one handler serves the door and the content alike and
        // Tapped chooses by the job's state. The door is held by slotContent and is hidden along
        // with it.
        return Box(Width, Height, slotContent).Tap(Tapped);
    }

    Widget Requirements() =>
        Column(
            4,
            jobLabel = Text(size: 28).Sized(Inner, 44).Tinted(Theme.Good),
            Row(
                    5,
                    Note(Texts.TownWorkGradeFrom, 22),
                    gradeMarks = Many(MostGrades, _ => Icon(Skin.Star, 32)),
                    Note(Texts.TownWorkGradeUp, 22)
                )
                .Wide(Inner)
        );

    Widget Door()
    {
        doorHalves = [DoorHalf(0), DoorHalf(1)];
        // Only the first half reports its end. Both slide for the same second, so listening to
        // both would announce each opening twice.
        doorHalves[0].Node.Require<PositionTween>().Finished = EndAniOpenDoorLock;
        return Box(
                Width,
                Height,
                doorHalves,
                lockMark = Icon("locked", 130).At(0, 40),
                openTip = Tag(out openTipLabel, Tone.Warm).At(0, -80)
            )
            .Named("Door");
    }

    DORVProgressSprite DoorHalf(int side)
    {
        // The halves are centred at -102.5 and 102.5 for a width of 410. Sliding to three times
        // that moves each outwards by 205, its own full width. The fill keeps its default of one
        // second, which matches the slide.
        float centre = (side - 0.5f) * Width / 2;
        var half = Sprite(Skin.Rounded, Width / 2, Height)
            .Tinted(Theme.Wood)
            .Holding(DoorFace(side))
            .At(centre, 0)
            .WithTween(out PositionTween slide, 1)
            .With(out DORVProgressSprite fill);
        (half.FillReversed, slide.From, slide.To) = (side == 0, new(centre, 0, 0), new(centre * 3, 0, 0));
        return fill;
    }

    /// <summary>What the half shows while it is shut. Opening, the half empties as it slides, and this hides.</summary>
    Widget DoorFace(int side)
    {
        // For a half of 205 by 560 this gives panels of 153 by 243, centred 132.5 above and below
        // the middle. That leaves 26 at the edges and 22 between them.
        float panelWidth = Width / 2 - 2 * DoorInset;
        float panelHeight = (Height - 2 * DoorInset - PanelGap) / 2;
        float panelY = (panelHeight + PanelGap) / 2;
        // The seam is the right edge of the left half (102.5) and the left edge of the right half
        // (-102.5). Subtracting by its sign brings the knob inwards, to 72.5 and -72.5.
        float seam = (0.5f - side) * Width / 2;
        var face = Box(
            Width / 2,
            Height,
            DoorPanel(panelWidth, panelHeight).At(0, panelY),
            DoorPanel(panelWidth, panelHeight).At(0, -panelY),
            Sprite(Skin.Circle, KnobSize, KnobSize)
                .Tinted(Theme.Gold)
                .At(seam - Math.Sign(seam) * KnobFromSeam, KnobHeight)
        );
        // The list is null until the first half is built, and each half adds its own face.
        doorDetails = [.. doorDetails ?? [], face.Node];
        return face;
    }

    static Sprite DoorPanel(float width, float height) =>
        Sprite(Skin.Rounded, width, height).Tinted(Theme.Bark.WithAlpha(0.45f));
}
