namespace Mewbury.Client.UI;

/// <summary>Remembers which material its node stands for.</summary>
public sealed class ItemMaterial : Component
{
    public s_Material itemMaterial = new();
}
