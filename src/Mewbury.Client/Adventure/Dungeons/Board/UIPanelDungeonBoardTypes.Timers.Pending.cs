/*
 * Exposes each screen's public nowBoardIndex field through IDungeonBoardPanel, because a C# field
 * cannot implement an interface property itself.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBoardTypeThree
{
    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;
}

public partial class UIPanelDungeonBoardTypeFour
{
    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;
}

public partial class UIPanelDungeonBoardTypeThree
{
    public void GageEffMove(int boardIndex, int slotIndex, int effectType) { }
}
