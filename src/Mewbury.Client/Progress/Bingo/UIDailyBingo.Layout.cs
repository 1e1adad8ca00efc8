namespace Mewbury.Client.Progress;

public sealed partial class UIDailyBingo
{
    /// <summary>The widgets of a line reward.</summary>
    public sealed record LinePrize(Widget Whole, ItemCell Prize, Button Button, ScaleTween Mark);

    public DailyBingoItem[] cells = [];
    public LinePrize[] lines = [];
    Node page = null!,
        AddRewardObj = null!;
    Label refreshTimeLabel = null!,
        AddRewardRemainTime = null!;
    ItemCell extraCell = null!;

    [Template(PanelNames.Folder + "UIPanelDailyBingo")]
    Node Layout()
    {
        cells = Many(
            s_TodayMissionData.Size * s_TodayMissionData.Size,
            _ => DailyBingoItem.Build(MissionItemReward, MissionItemLink)
        );
        lines = [Line(0, Texts.BingoOneLine), Line(1, Texts.BingoThreeLines), Line(2, Texts.BingoFullBoard)];
        AddRewardObj = Row(
            12,
            extraCell = ItemCell(84),
            Column(0, Heading(Texts.BingoExtra, 30), AddRewardRemainTime = Note().Sized(170, 34)),
            HelpButton(StartAddRewardPopup, "i")
        );
        page = Row(
            28,
            Well(Cells(s_TodayMissionData.Size, 10, cells.Select(cell => cell.Node).ToArray())).Padded(14, 14),
            Column(
                12,
                Row(
                    Column(0, Note(Texts.BingoRenewal), refreshTimeLabel = Amount().Sized(260, 44)),
                    HelpButton(StartUIGuiding)
                ),
                lines.Select(line => line.Whole).ToArray(),
                AddRewardObj
            )
        );
        return Animated(Window(Texts.BingoTitle, CloseUIDailyBingo, page));
    }

    LinePrize Line(int index, int name)
    {
        var (prize, button) = (ItemCell(120), SmallButton(Texts.CollectQuest, Tone.Go, () => BingoReward(index)));
        var mark = MissionViews.Tick(70).Popping(out var tween);
        return new(Card(Row(18, prize, Column(4, Heading(name, 32), Stack(button, mark)))), prize, button, tween);
    }
}
