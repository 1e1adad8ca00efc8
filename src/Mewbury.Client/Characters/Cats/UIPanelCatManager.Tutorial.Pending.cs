/*
 * Answers a request for the tutorial's world position with the zero vector.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatManager
{
    public Vector3 GetTutoDataWorldPos() => default;
}
