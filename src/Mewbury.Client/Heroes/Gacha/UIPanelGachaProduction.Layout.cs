namespace Mewbury.Client.Characters;

public sealed partial class UIPanelGachaProduction
{
    const float ShutterRise = 900;
    const float SparkleSize = 760;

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
        var shutter = Sprite(Skin.Rounded, 1100, 900).Tinted(Theme.Wood).At(0, 0);
        shutter.Holding(Sprite(Skin.Pill, 40, 860).Tinted(Theme.Bark).At(0, 0), Icon("telescope", 220).At(0, 120));
        var rise = shutter.Node.MoveTo(new Vector3(0, ShutterRise, 0), production.gAnimTime);
        (rise.From, rise.Ease, rise.Enabled) = (Vector3.Zero, Ease.InOut, false);
        production.gDoorAnim = rise;
        production.gOneParticleObj = Sparkle(Theme.White, 0.8f);
        production.gOneParticleRareObj = Sparkle(Theme.Gold, 0.8f);
        production.gFiveParticleObj = Sparkle(Theme.White, 1.2f);
        production.gFiveParticleRareObj = Sparkle(Theme.Gold, 1.2f);
        production.gSkipButton = Button(Texts.Skip, Tone.Plain, production.OnClickSkip).At(Pivot.BottomRight, -60, 60);
        production.gResultPanel = UIPanelGachaResult.Build(production);
        var sky = Wallpaper(Theme.Ink.Deep());
        var node = GachaKit.OnTop(
            Box(
                    UiRoot.DesignSize.X,
                    UiRoot.DesignSize.Y,
                    Backdrop(),
                    sky,
                    Icon("milky-way", 700).Tinted(Theme.White.WithAlpha(0.35f)).At(0, 60),
                    production.gOneParticleObj,
                    production.gOneParticleRareObj,
                    production.gFiveParticleObj,
                    production.gFiveParticleRareObj,
                    Clip(1100, 900, shutter).At(0, 0),
                    production.gSkipButton,
                    production.gResultPanel.Node
                )
                .Named("GachaProduction")
        );
        return node.Add(production);
    }

    static Node Sparkle(Color colour, float scale) =>
        Shine(SparkleSize * scale).Tinted(colour.WithAlpha(0.7f)).Hidden().Node;
}
