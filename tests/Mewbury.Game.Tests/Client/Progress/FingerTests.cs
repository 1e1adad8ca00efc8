using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public class FingerTests
{
    /// <summary>
    /// One finger at a time: each request removes the last, and a hint that only the first levels get removes it and
    /// shows nothing later on. Outside a tutorial a popup hides the fingers until it closes.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void A_finger_replaces_the_last_one_and_hides_under_a_popup(int level, int hints)
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(level));
        var (fingers, root) = (QzFingerManager.Instance, UiManager.Instance.GetUiRoot2D());

        fingers.FingerAniMotionTypeProductionThree(root);
        fingers.FingerAniFieldDrag(root);
        Assert.Equal(hints, fingers.fingerList.Count);
        var arrow = fingers.TutorialFingerAniMotionArrow(2);
        Assert.Equal([arrow], fingers.fingerList);
        Assert.Equal(180, arrow.LocalEuler.Z, 1);

        var popup = UIPopup.Open();
        player.Step();
        Assert.Equal(0, arrow.Require<Panel>().Alpha);
        UiManager.Instance.CloseUiPanelGameObj(popup.Node);
        player.Step();
        Assert.Equal(1, arrow.Require<Panel>().Alpha);
        fingers.DeleteAllFinger();
        player.Step();
        Assert.Empty(fingers.fingerList);
        Assert.False(arrow.Exists());
    }
}
