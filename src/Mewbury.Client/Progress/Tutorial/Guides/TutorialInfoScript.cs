namespace Mewbury.Client.Progress;

/// <summary>For developers: shows the tutorial's current row.</summary>
public sealed class TutorialInfoScript : Component
{
    public const string Path = QzFingerManager.Folder + "TutorialInfo";

    Label[] labels = [];

    public void ExitUI() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        var row = TutorialManager.Instance.tutorialData;
        string[] lines =
        [
            $"Index : {row.index}",
            $"Step : {row.step}",
            $"Sub_Step : {row.sub_step}",
            $"Kind : {row.kind}",
            $"Value : {row.value}",
            $"Conv_Idx : {row.conv_index}",
        ];
        foreach (var (label, line) in labels.Zip(lines))
            label.Text = line;
    }

    [Template(Path)]
    Node Layout() =>
        Screen(
            Plate(labels = Many(6, _ => Text().Sized(440, 40).Left()))
                .Holding(CloseButton(ExitUI).Corner(Pivot.TopRight, -12, -12))
                .Edge(Pivot.Left, 24, BelowQuestList)
        ).Node;

    /// <summary>Low enough on the left edge that the plate leaves the main screen's quest list readable.</summary>
    const float BelowQuestList = -130;
}
