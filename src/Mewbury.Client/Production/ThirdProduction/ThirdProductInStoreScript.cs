namespace Mewbury.Client.Production;

/// <summary>Sets the moving parts of a shop's model to work, or to rest.</summary>
public sealed class ThirdProductInStoreScript : Component
{
    List<StateAnimator> animator = [];

    public void SetFieldUnitData(FieldUnit unit) => animator = Node.AllInChildren<StateAnimator>();

    public void NpcInteractionAni(string trigger) => animator.ForEach(part => part.SetTrigger(trigger));

    public void StartMakeAction() => NpcInteractionAni("T_Action");

    public void StartIdleAction() => NpcInteractionAni("Idle");
}
