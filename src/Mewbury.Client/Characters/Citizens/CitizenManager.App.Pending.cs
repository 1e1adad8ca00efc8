/*
 * Marks the first citizen setup as done when InstanceCitizenObjects is called; visibility and VIP
 * calls change nothing.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public bool load_myVipList;
    public bool create_FirstCitizenSetting;

    public void InstanceCitizenObjects() => create_FirstCitizenSetting = true;

    public void SetVisibleMyNpc(bool visible) { }

    public void MakeVip(bool focus) { }
}
