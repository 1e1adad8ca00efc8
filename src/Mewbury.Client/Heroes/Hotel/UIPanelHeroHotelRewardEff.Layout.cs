/*
 * Builds the portal scene and hands its parts to the code that plays it. Layout makes the widgets
 * and tweens first, gathers the scene under sceneObj, places that between the background and the
 * skip button, and last adds the GachaAniScript with the nodes it works on. The tweens kept in
 * charPositionAni and birdMoveAni are restarted with each scene and finished at once on a skip.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelHeroHotelRewardEff
{
    const int Greeters = 3;
    const float Greeting = 260;
    const float MoonSize = 150;
    static readonly Vector2 MoonAt = new(-560, 400);

    public GachaAniScript gachaAni = null!;
    public Button skipBtn = null!;
    public Tween charPositionAni = null!;
    public Tween birdMoveAni = null!;
    public Picture mainBackTexture = null!;
    public Node eff_1 = null!;
    Node sceneObj = null!;

    [Template(PanelNames.Folder + "UIPanelHeroHotelRewardEff")]
    Node Layout()
    {
        // The night covers the whole window, cut to its shape: its hills stay under the greeting cats at every shape.
        mainBackTexture = Picture(UiRoot.DesignSize.X, UiRoot.DesignSize.Y);
        mainBackTexture.Covers = true;
        var portal = Sprite(Skin.Ring, 620, 620).Tinted(Theme.Purple.WithAlpha(0.8f)).Spin(6);
        // The portal grows from a fifth of its size to full size in 0.8 seconds.
        var grow = portal.Node.ScaleTo(Vector3.One, 0.8f);
        (grow.From, grow.Ease) = (new Vector3(0.2f), Ease.Overshoot);
        charPositionAni = grow;
        var bird = Icon("dove", 120);
        var flight = bird.Node.MoveTo(new Vector3(700, 300, 0), 3);
        flight.From = new Vector3(-700, 200, 0);
        birdMoveAni = flight;
        var drop = Stage(360, 360, modelHeight: 0.6f);
        var fix = Stage(420, 420, modelHeight: 0.5f);
        var dust = Sprite(Skin.Glow, 360, 120).Tinted(Theme.Sand).At(0, -120).Hidden();
        var burst = Shine(520).Tinted(Theme.Gold.WithAlpha(0.7f)).Hidden();
        eff_1 = Icon("sparkles", 200).At(300, 200).Hidden().Node;
        var cats = Enumerable.Range(0, Greeters).Select(i => Stage(200, 220).Node).ToList();
        // The greeters are cats 1001, 1002 and 1003. If ShowOnStage returns null, the coat is
        // skipped.
        for (int i = 0; i < Greeters; i++)
            cats[i].ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByCharIndex(1001 + i))?.InOwnCoat(1001 + i);
        skipBtn = Button(Texts.Skip, Tone.Plain, SkipBtnClick).At(Pivot.BottomRight, -60, 60);
        // One shared parent lets WaitLoadBackground hide the scene in a single step, while the
        // background stays visible because it is outside this box.
        sceneObj = Box(
            UiRoot.DesignSize.X,
            UiRoot.DesignSize.Y,
            portal.At(0, 60),
            drop.Node.Parent!.Require<Widget>().At(0, 260),
            fix.Node.Parent!.Require<Widget>().At(0, -40),
            dust,
            burst.At(0, 0),
            Row(Greeting, [.. cats.Select(cat => cat.Parent!)]).At(0, -340),
            Icon("crescent-moon", MoonSize).At(MoonAt.X, MoonAt.Y),
            bird,
            eff_1.Require<Widget>()
        ).Node;
        var node = Screen(
            Wallpaper(Theme.Ink.Deep()),
            mainBackTexture.At(0, 0).With(out ScreenFit _),
            sceneObj.Require<Widget>().At(0, 0),
            skipBtn
        ).Node;
        // The script needs the finished root to be added to. It receives the inner stage nodes,
        // not the parents that were positioned above.
        gachaAni = node.Add<GachaAniScript>();
        (gachaAni._boxPos, gachaAni._boxFix, gachaAni._downEff, gachaAni.boxDownBoomEff, gachaAni._characterObj) = (
            drop.Node,
            fix.Node,
            dust.Node,
            burst.Node,
            cats
        );
        return node;
    }
}
