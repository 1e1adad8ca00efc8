/*
 * Keeps one cat for a panel: the first request builds a ginger one from the character rig, and
 * later requests return that same gUICat.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelWithUICat : Component
{
    public Vector3 gUICatLocalPos;
    public Vector3 gUICatLocalRotEuler;
    public float gUICatParentScale = 1;
    public Node gUICatParent = null!;
    public CharacterCat? gUICat;

    public void SetToLastClickCatReUse(eAccessoryEquipType[] copiedEquipment) =>
        gUICat ??= Mewbury
            .Art.CharacterRig.Build(Mewbury.Art.Look.OfCat("ginger"), "Cat")
            .Copy(gUICatParent)
            .Add<CharacterCat>();
}
