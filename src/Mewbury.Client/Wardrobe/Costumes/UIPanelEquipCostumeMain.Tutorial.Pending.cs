/*
 * Answers the tutorial's question for a position with the default vector.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelEquipCostumeMain
{
    public Vector3 GetTutoDataWorldPos() => default;
}
