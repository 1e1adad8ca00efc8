/*
 * Reports a fixed false for base-material dragging, whatever state the panel is in.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelProductV2 : Component
{
    public bool IsDraggingBaseMaterial => false;
}
