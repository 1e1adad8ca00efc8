namespace Mewbury.Client.Adventure;

public sealed partial class StageRewardBoxAniScript
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/StageRewardBoxAni";
    const float BoxWidth = 420;
    const float BoxHeight = 420;

    /// <summary>The height that the box fills, in its own units: it sits low, with room for its open lid.</summary>
    const float BoxModelHeight = 1.8f;

    /// <summary>Just over the closed lid, so that the hint reads as the box's own.</summary>
    const float HintHeight = 34;

    Node boxPositionObj = null!;
    Label bottomLabel = null!;
    Widget backCollider = null!;

    [Template(Path)]
    static Node Layout()
    {
        var box = new StageRewardBoxAniScript();
        var stage = Stage(BoxWidth, BoxHeight, BoxModelHeight);
        box.boxPositionObj = stage.Node;
        var holder = Stack(
                (box.backCollider = Backdrop(clear: true).Target!).Hidden(),
                stage.Node.Parent!.Require<Widget>().Named("Reward box").Tap(box.BoxClick),
                Tag(out box.bottomLabel, Tone.Warm, "X 0").At(0, -170).Tap(box.BoxClick),
                // A tag, so that the hint reads over a board's picture as well as over its card. Like the count, it
                // opens the box that it stands on, where a tap on it reached the card behind.
                Tag(Texts.DungeonOpenBox, Tone.Info).At(0, HintHeight).Tap(box.BoxClick)
            )
            .At(0, 60);
        return holder.Node.Add(box).Node;
    }
}
