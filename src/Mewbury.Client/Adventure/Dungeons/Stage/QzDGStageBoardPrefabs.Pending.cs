/*
 * Declares the stage components of further boards with the calls a board makes on a stage: set-up,
 * refresh, start of the walk and accident. Their bodies are empty, so these calls leave the fields
 * as they are.
 */
namespace Mewbury.Client.Adventure;

public partial class QzDGStageThreePrefabNew : Component
{
    public int boardIndex;
    public int slotIndex;

    public void StartQz_DGStagePrefab(int boardIndex, int slotIndex) { }

    public void StageUpdate() { }

    /// <summary>
    /// Hands back the refresh as a delegate without running it.
    /// </summary>
    public Qz_VoidDelegate StageStartMove() => StageUpdate;

    public void AccidentPlayUpdate(int accidentIndex, bool value) { }
}

public partial class QzDGStageMagicPrefabNew : QzDGStageThreePrefabNew;

public partial class QzDGStageFourPrefabNew : Component
{
    public int boardIndex;
    public int userFloor = -1;
    public bool clickCheck;
    public s_DungeonStageData stageData;

    public void StarTypeFourStagePrefab(int boardIndex, int userFloor) { }

    public void StageUpdate() { }

    public Qz_VoidDelegate StageStartMove() => StageUpdate;

    public void AccidentPlayUpdate(int accidentIndex, bool value) { }
}
