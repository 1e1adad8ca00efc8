using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>An icon on a building's model that opens the building when touched.</summary>
public sealed class UINewHeroScript : Component
{
    public Node? Cur_Prefab;

    public void NewHeorIconTouch()
    {
        if (!State.activeFieldEditState)
            Cur_Prefab.OrNull()?.Get<FieldUnitObject>()?.fieldUnit.CompleteBuilding(false);
    }
}
