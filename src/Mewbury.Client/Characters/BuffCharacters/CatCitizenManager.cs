/*
 * Puts the buff character on the field and takes it off again, on top of the shared guest
 * handling. MakeFieldBuffNpc looks up the row, hangs the model under the main group, chooses where
 * it stands and then sets up its controller. Removing, clearing and stopping forward to shared
 * operations. A lookup that finds nothing gives a blank row, which is told by its index of 0.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Characters;

/// <summary>Keeps the buff character in the town for as long as its buff is not running.</summary>
public partial class CatCitizenManager : GuestManager<CatCitizenManager>
{
    static readonly Vector3 Doorstep = new(37.5f, 0, -11.5f);

    protected override string GroupPrefix => "BuffNpc";
    protected override FIELD_UNIT_TYPE[] StartKinds =>
        [FIELD_STORAGE, FIELD_HOUSE, FIELD_FACTORY_V2, FIELD_FACTORY_V3, FIELD_FACTORY_V0];
    protected override (Range Columns, Range Rows, int Tries) Square => (30..36, 11..14, 29);

    public sBuffCharData GetBuffCharData(int index) => Holder.BuffCharDataList.FirstOrBlank(row => row.index == index);

    public sBuffCharConvData GetBuffNpcDialData(int index) =>
        Holder.BuffCharConvDataList.FirstOrBlank(lines => lines.charIndex == index);

    public bool IsFieldBuffNpc(int index) => Guests.Exists(guest => guest.Key == index);

    public void MakeFieldBuffNpc(int index, int moveType)
    {
        if (IsFieldBuffNpc(index))
            return;
        // The copy made by "with" leaves the table's row as it was. The two positions become
        // (37.5, 0, -11.5) and (38.5, 0, -11.5).
        var row = GetBuffCharData(index) with { pos_1 = Doorstep, pos_2 = Doorstep + Vector3.UnitX };
        // The index is tested first, so a blank row never gets as far as adopting a model.
        if (
            row.index == 0
            || GetBuffNpcGroup().Adopt(Holder.GetCharacterPrefabByModelName(row.prefab)) is not { } model
        )
        {
            Debug.LogError($"Buff character {index} has no row or no model.");
            return;
        }
        model.LocalPosition = moveType == 0 ? StartingPlace(Doorstep) : Doorstep;
        if (moveType == 0)
            buffNpcGoalPosList.AddGoalPos(index, model.LocalPosition);
        var character = model.Add<BuffCharController>();
        character.InitCitizen(true);
        // A moveType of 1 or 2 gives VipType0 + 1 or + 2; another value, such as 0 or 3, gives
        // VipType0 itself.
        character.BuffNcpDataSetting(e_CitizenType.VipType0 + (moveType is 1 or 2 ? moveType : 0), row);
        // Z is negated to get a positive map row, and the casts drop the fraction: X 37.5 and Z
        // -11.5 ask for cell (37, 11).
        character.FootStep(
            FieldMapManager.Instance.Get_Map_ATT_FootStep((int)model.Position.X, (int)-model.Position.Z)
        );
    }

    public void RemoveFieldBuffNpc(int index) => MoveToInvenSelectVip(index);

    public void DeleteAllBuffNpcGroup() => EmptyGroups();

    public void StopAllbuffNpcGroup() => StopGroups();
}
