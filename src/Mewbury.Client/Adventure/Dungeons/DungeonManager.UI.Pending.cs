/*
 * Accepts calls about a board's stage play, gauge and screen; each returns at once and changes no
 * state.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void DungeonStagePlayEnd(int boardIndex, int slot, bool withAnimation) { }

    public void DungeonBoardGageUpdate(int boardIndex) { }

    public void DungeonBoardUIStart(int boardIndex) { }

    public void DungeonStagePlayEndGageEff(int boardIndex, int slot, int effectType) { }
}
