namespace Mewbury.Client.UI;

// The three faces of the time attack's button: start, the running mission, and collect.
public sealed partial class UIMain
{
    Picture gTimeAttackTexture = null!;
    ProgressBar gTimeAttackGauge = null!;

    public void ShowTimeAttackStart(bool isOffered) => ShowTimeAttackFace(isOffered ? gTimeAttackStartBtn : null);

    public void ShowTimeAttackMission(s_TimeAttackMissionData mission, int count)
    {
        var goal = mission._missionInfo;
        gTimeAttackTexture.Texture = MissionViews.MissionIcon(
            goal._kind,
            goal._value,
            Quests.BingoRowOf(goal._kind, goal._value) ?? default
        );
        ShowTimeAttackCount(count, goal._amount);
        ShowTimeAttackFace(mission._successMission == 1 ? gTimeAttackEndBtn : gTimeAttackBtn);
    }

    public void ShowTimeAttackCount(int count, int goal) => gTimeAttackGauge.Show(count, goal);

    void ShowTimeAttackFace(Button? face)
    {
        foreach (var button in new[] { gTimeAttackStartBtn, gTimeAttackBtn, gTimeAttackEndBtn })
            button.SetActive(button == face);
        LeftIconOrder();
    }
}
