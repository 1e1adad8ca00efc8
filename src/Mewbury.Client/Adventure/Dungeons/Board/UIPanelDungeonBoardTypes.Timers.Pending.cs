namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBoardTypeThree
{
    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;
}

public partial class UIPanelDungeonBoardTypeFour
{
    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;
}
