/*
 * Adds the stage's type as a plain integer with no checks.
 */
namespace Mewbury.Client.Adventure;

public partial class s_UserDungeonStageData
{
    public int stageType;
}
