using Mewbury.Client.Net;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    const int MostStepsBack = 40;

    bool IsInPlainTown =>
        Game.IsInTown
        && OpenScreens.Length == 0
        && StateManager.Instance.IsNotActiveUIWork()
        && !UIMain.Current.IsMainBackBtnRemain;

    /// <summary>The tutorial keeps its own screens open and ignores the back key, but it shows the way on.</summary>
    bool IsHeldByTutorial =>
        Game.IsInTown && !DBSendManager.Instance.isNetworkError && IsBeingTaught && NextMove() is not null;

    bool IsWhereBackingOutEnds => IsInPlainTown || IsHeldByTutorial;

    /// <summary>
    /// Backs out of whatever is open as a lost player would, and fails if that leads neither to the town nor to a
    /// tutorial that points the way.
    /// </summary>
    public void BackOut()
    {
        var attempts = new Random(FramesPlayed);
        for (var step = 0; step < MostStepsBack && !IsWhereBackingOutEnds; step++)
        {
            if (!Game.IsInTown && OpenScreens is [] or [e_UiPanel.Loading])
                GoToTown();
            else if (step % 3 != 2)
                Back();
            else
                TapAnyWayOut(attempts);
            Wait(0.5f);
        }
        if (!IsWhereBackingOutEnds)
            throw new JourneyFailure(
                $"There is no way back to the town from [{string.Join(", ", OpenScreens)}].\n{Tree()}"
            );
        Wake();
        Until(() => UIMain.Current.Alpha == 1 || !IsInPlainTown, "the main screen shows", seconds: 3);
    }

    /// <summary>Ends the game without warning, and starts it again.</summary>
    public void PowerCut()
    {
        Crash();
        Start();
    }

    /// <summary>The server carries out the next request, but its reply never arrives.</summary>
    public void LoseNextReply()
    {
        Expect("Network");
        Expect("Break Send Message");
        Network.RepliesToLose = 1;
    }

    void TapAnyWayOut(Random attempts)
    {
        var controls = Controls.Reachable().Where(found => found.Control.GetInParents<UIMain>() is null).ToList();
        var exits = controls.FindAll(found =>
            found.Control.Name == "Close" || Controls.TextOn(found.Control) == "\"OK\""
        );
        var choices = exits.Count > 0 ? exits : controls;
        Tap(choices.Count > 0 ? choices[attempts.Next(choices.Count)].Pixel : Display.Size * new Vector2(0.3f, 0.2f));
    }
}
