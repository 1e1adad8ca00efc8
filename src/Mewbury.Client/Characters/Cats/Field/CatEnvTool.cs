namespace Mewbury.Client.Characters;

/// <summary>What a costume brings out in the rain or at night.</summary>
public sealed class CatEnvTool : Component
{
    const int RainTool = 1;
    const int NightTool = 2;

    public CharacterCat? pCharacterCat;
    public int envType;
    public eAccessoryEquipType equipType = eAccessoryEquipType.COUNT;
    public bool isOnUI;

    /// <summary>The tool follows its cat by itself.</summary>
    public bool isUpdate = true;

    public void Init() => (pCharacterCat, isOnUI, equipType) = (null, false, eAccessoryEquipType.COUNT);

    /// <summary>Shows the tool if the weather and the cat call for it, or puts it away.</summary>
    public void SetEnvToolOnOff_Com(bool isReturn)
    {
        if (isReturn)
        {
            Node.LocalPosition = Vector3.Zero;
            Node.SetActive(false);
        }
        else if (isOnUI || !pCharacterCat.Exists())
            return;
        else if (
            pCharacterCat.gCatActionType
            is not (eCatActionType.WORK or eCatActionType.MOVE or eCatActionType.SPECIAL_WORK)
        )
            Node.SetActive(false);
        else if (envType is RainTool or NightTool)
            Node.SetActive(
                envType == RainTool ? EnviromentManager.Instance.gIsRainy : EnviromentManager.Instance.gIsNight
            );
    }

    protected override void OnUpdate()
    {
        if (isUpdate && pCharacterCat.OrNull() is { } cat && cat.Node.LocalPosition != Vector3.Zero)
            Node.Position = cat.Node.Position.WithY(cat.gCatAccessoryTrf.gCatBipTrf.Position.Y);
    }
}
