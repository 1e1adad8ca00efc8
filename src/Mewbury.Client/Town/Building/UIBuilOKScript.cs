using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>A plain button over a finished building site that opens the building.</summary>
public sealed class UIBuilOKScript : Component
{
    public FieldUnit? mFieldUnit;

    public void SetBuilOKIcon(FieldUnit unit) =>
        (mFieldUnit, Node.GetOrAdd<FollowTarget>().Target) = (unit, unit.cur_Prefab);

    public void BuildComplete()
    {
        if (!State.activeFieldEditState)
            mFieldUnit?.CompleteBuilding(false);
    }
}
