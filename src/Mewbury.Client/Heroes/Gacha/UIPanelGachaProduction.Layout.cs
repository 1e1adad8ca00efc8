/*
 * Builds the scene in which a draw's door opens: a starry sky in a wooden frame, four hidden
 * sparkles, a shutter clipped to the window, a skip button and the results panel. Build makes the
 * component first, so that the tween, nodes and callbacks can be stored on it as they are created,
 * and adds it to the finished node last. The component's coroutine then drives these fields:
 * PrepareDoor rewinds the shutter and lights one sparkle, and once the door's time is over the
 * results panel takes its turn.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelGachaProduction
{
    const float WindowWidth = 1400;
    const float WindowHeight = 900;
    /// <summary>
    /// One full window height, so at the end of its rise the shutter lies wholly outside the clip
    /// that surrounds it.
    /// </summary>
    const float ShutterRise = WindowHeight;
    const float SparkleSize = 760;
    /// <summary>
    /// Added on both sides of the window, which makes the frame 1456 by 956 behind a sky of 1400 by
    /// 900.
    /// </summary>
    const float Rim = 28;
    const float PlankStep = 150;
    const float StarSize = 56;
    const float SkipInset = 32;

    /// <summary>Where the stars of the night stand in the observatory's window, and how large each is.</summary>
    static readonly (float X, float Y, float Scale)[] Stars =
    [
        (-560, 300, 1),
        (-330, -300, 0.7f),
        (440, 330, 0.8f),
        (580, -180, 1),
        (-610, -60, 0.6f),
        (210, -360, 0.6f),
    ];

    /// <summary>
    /// Build assigns this and the fields below before it returns, and the coroutine uses them
    /// without null checks.
    /// </summary>
    public Tween gDoorAnim = null!;
    public Node gOneParticleObj = null!,
        gOneParticleRareObj = null!,
        gFiveParticleObj = null!,
        gFiveParticleRareObj = null!;
    public Button gSkipButton = null!;
    public UIPanelGachaResult gResultPanel = null!;

    /// <summary>The night sky behind the observatory's shutter, which rises as the door animation runs.</summary>
    public static UIPanelGachaProduction Build()
    {
        var production = new UIPanelGachaProduction();
        var shutter = Sprite(Skin.Rounded, WindowWidth, WindowHeight).Tinted(Theme.Wood).At(0, 0);
        shutter.Holding([.. Planks(), Sprite(Skin.Pill, 40, WindowHeight - 40).Tinted(Theme.Bark).At(0, 0)]);
        shutter.Holding(Icon("telescope", 220).At(0, 120));
        // The duration is copied from gAnimTime here, while OpenDoor reads the field at each draw.
        // A later change of gAnimTime would lengthen or shorten the wait but not the shutter's
        // movement.
        var rise = shutter.Node.MoveTo(new Vector3(0, ShutterRise, 0), production.gAnimTime);
        (rise.From, rise.Ease, rise.Enabled) = (Vector3.Zero, Ease.InOut, false);
        production.gDoorAnim = rise;
        // White stands for common results and gold for rare ones; a single draw gets 760 * 0.8 =
        // 608 units and five draws get 912. ParticleFor picks among the four.
        production.gOneParticleObj = Sparkle(Theme.White, 0.8f);
        production.gOneParticleRareObj = Sparkle(Theme.Gold, 0.8f);
        production.gFiveParticleObj = Sparkle(Theme.White, 1.2f);
        production.gFiveParticleRareObj = Sparkle(Theme.Gold, 1.2f);
        production.gSkipButton = Button(Texts.Skip, Tone.Plain, production.OnClickSkip);
        // The results panel needs the production, because closing the results hides the
        // production's node and with it the whole scene.
        production.gResultPanel = UIPanelGachaResult.Build(production);
        var sky = Wallpaper(Theme.Ink.Deep());
        var node = GachaKit.OnTop(
            Box(
                    UiRoot.DesignSize.X,
                    UiRoot.DesignSize.Y,
                    Backdrop(),
                    sky,
                    Spot(
                            "Window",
                            Sprite(Skin.Rounded, WindowWidth + 2 * Rim, WindowHeight + 2 * Rim)
                                .Tinted(Theme.Bark)
                                .At(0, 0),
                            Night(),
                            production.gOneParticleObj,
                            production.gOneParticleRareObj,
                            production.gFiveParticleObj,
                            production.gFiveParticleRareObj,
                            Clip(WindowWidth, WindowHeight, shutter).At(0, 0),
                            // The skip button stands in the window's corner, in a layer of its own over the shutter.
                            Layer(
                                    Box(
                                        WindowWidth,
                                        WindowHeight,
                                        production.gSkipButton.At(Pivot.BottomRight, -SkipInset, SkipInset)
                                    )
                                )
                                .At(0, 0),
                            production.gResultPanel.Node
                        )
                        .GrowingInTallWindows()
                )
                .Named("GachaProduction")
        );
        return node.Add(production);
    }

    /// <summary>The sky that the shutter opens on, framed by the observatory's wooden rim.</summary>
    static Widget Night() =>
        Sprite(Skin.Rounded, WindowWidth, WindowHeight)
            .Tinted(Theme.Blue.Deep().Deep())
            .At(0, 0)
            .Holding([
                .. Stars.Select(star =>
                    Icon("glowing-star", StarSize * star.Scale).Tinted(Theme.White.WithAlpha(0.8f)).At(star.X, star.Y)
                ),
            ]);

    /// <summary>The seams between the shutter's boards.</summary>
    static IEnumerable<Piece> Planks()
    {
        // Starts one step above the lower edge and stops short of the upper one: seams at -300,
        // -150, 0, 150 and 300, with none at 450.
        for (float y = -WindowHeight / 2 + PlankStep; y < WindowHeight / 2; y += PlankStep)
            yield return Sprite(Skin.Pill, WindowWidth - 60, 8).Tinted(Theme.Bark.WithAlpha(0.5f)).At(0, y);
    }

    /// <summary>
    /// Starts hidden, and hands back the node because the coroutine only switches sparkles on and
    /// off.
    /// </summary>
    static Node Sparkle(Color colour, float scale) =>
        Shine(SparkleSize * scale).Tinted(colour.WithAlpha(0.7f)).Hidden().Node;
}
