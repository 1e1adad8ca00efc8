/*
 * Builds the run's screen from widgets and keeps the nodes and labels that the rest of the panel
 * works on: MakeGame hangs the scene in gGameHolder, and UpdateScore pulses gBestActionTrf.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelRunnerMiniGame
{
    Node gGameHolder = null!;
    Node gBestActionTrf = null!;
    Label gScoreLabel = null!,
        gBestScoreLabel = null!,
        gCloverLabel = null!;

    [Template(PanelNames.Folder + "UIPanelRunnerMiniGame")]
    Node Layout()
    {
        var holder = Spot("Game");
        gGameHolder = holder.Node;
        // The whole row's node is kept, so caption and number pulse together, while the label is
        // kept apart for its colour.
        var best = Row(8, Text(Texts.StackUpBest, 28), gBestScoreLabel = Amount("0", 30));
        gBestActionTrf = best.Node;
        return Screen(
            holder,
            Plate(Title(Texts.RunnerTitle, 48), Text(Texts.RunnerKeys, 30)).Edge(Pivot.Top, 0, -30),
            Plate(Row(10, Icon("star", 48), gScoreLabel = Lettering("0", 44)), best).Edge(Pivot.TopLeft, 30, -30),
            Plate(Row(10, Icon("four-leaf-clover", 48), gCloverLabel = Lettering("0", 44)))
                .Edge(Pivot.TopRight, -140, -30),
            CloseButton(LeaveUnreported).Edge(Pivot.TopRight, -30, -30)
        ).Node;
    }
}
