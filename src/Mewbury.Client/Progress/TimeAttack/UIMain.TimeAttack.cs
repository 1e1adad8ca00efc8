namespace Mewbury.Client.UI;

// The three faces of the time attack's button: start, the running mission, and collect.
public sealed partial class UIMain
{
    Picture gTimeAttackTexture = null!;
    public ProgressBar gTimeAttackGauge = null!;
    Label gTimeAttackMtrlCountLabel = null!;

    /// <summary>The start button, the running mission's badge and the end button, of which one shows at a time.</summary>
    public Node gTimeAttackStartObj = null!,
        gTimeAttackObj = null!,
        gTimeAttackEndObj = null!;

    /// <summary>What holds the three; the start finger is added to its first.</summary>
    public Node gTimeAttackBtnTrf = null!;

    public void ShowTimeAttackStart(bool isOffered) => ShowTimeAttackFace(isOffered ? gTimeAttackStartObj : null);

    public void ShowTimeAttackMission(s_TimeAttackMissionData mission, int count)
    {
        var goal = mission._missionInfo;
        gTimeAttackTexture.Texture = MissionViews.MissionIcon(
            goal._kind,
            goal._value,
            Quests.BingoRowOf(goal._kind, goal._value) ?? default
        );
        ShowTimeAttackCount(count, goal._amount);
        ShowTimeAttackFace(mission._successMission == 1 ? gTimeAttackEndObj : gTimeAttackObj);
    }

    /// <summary>The mission's count, which stops at its goal: a harvest or a sale that passes it counts on beyond.</summary>
    public void ShowTimeAttackCount(int count, int goal)
    {
        int shown = Math.Min(count, goal);
        gTimeAttackGauge.Show(shown, goal);
        gTimeAttackMtrlCountLabel.Text = $"{Numerals.Grouped(shown)}/{Numerals.Grouped(goal)}";
    }

    void ShowTimeAttackFace(Node? face)
    {
        foreach (var node in new[] { gTimeAttackStartObj, gTimeAttackObj, gTimeAttackEndObj })
            node.SetActive(node == face);
        LeftIconOrder();
    }
}
