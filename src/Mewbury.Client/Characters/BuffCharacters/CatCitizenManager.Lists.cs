/*
 * Keeps the buff character's lists, groups and load flags in fields of its own and hands them to
 * the inherited operations through ref-returning overrides. Because the overrides return
 * references, shared code can replace a whole list or flip a flag and the change lands in the
 * field here. The public ref properties are a second way to the same fields, so a write through
 * one is seen through the other. The methods at the end only forward to the shared operations.
 */
namespace Mewbury.Client.Characters;

// The buff character's own copies of the visitors' lists, which the shared operations keep.
public partial class CatCitizenManager
{
    public Node? buffNpcGroup;
    public Node? buffNpcSubGroup;
    public List<s_VipInfoData> buffNpcInfoDataList = [];
    public List<s_VipAniData> buffNpcAniDataList = [];
    public List<s_VipData> myBuffNpcList = [];
    public List<s_VipData> myAllBuffNpcList = [];
    /// <summary>
    /// Readonly, so this list is changed in place and never replaced. MakeFieldBuffNpc adds the
    /// starting place here, and Goals hands out this same list.
    /// </summary>
    public readonly List<s_VipPos> buffNpcGoalPosList = [];
    public Dictionary<int, s_VipProfileData> buffNpcProfileData = [];
    public bool load_BuffNpcInfoData,
        load_BuffNpcAniData,
        load_BuffNpcProfileData,
        load_myBuffNpcList;
    public bool buffNpc_Cam_Focus;
    public int buy_buffNpcIndex = NoPurchase;
    public HashSet<int> newMarkList = [];

    public ref List<s_VipInfoData> BuffNpcInfoDataList => ref buffNpcInfoDataList;
    public ref List<s_VipAniData> BuffNpcAniDataList => ref buffNpcAniDataList;
    public ref List<s_VipData> MyBuffNpcList => ref myBuffNpcList;
    public ref List<s_VipData> MyAllBuffNpcList => ref myAllBuffNpcList;
    public ref Dictionary<int, s_VipProfileData> BuffNpcProfileData => ref buffNpcProfileData;
    public ref HashSet<int> NewMarkList => ref newMarkList;
    public ref int Buy_BuffNpcIndex => ref buy_buffNpcIndex;

    public override List<s_VipPos> Goals => buffNpcGoalPosList;
    /// <summary>
    /// Returned by reference so that shared code can assign the field; a plain value would let it
    /// only read the node.
    /// </summary>
    protected override ref Node? MainGroup => ref buffNpcGroup;
    protected override ref Node? SubGroup => ref buffNpcSubGroup;
    protected override ref List<s_VipInfoData> InfoRows => ref buffNpcInfoDataList;
    protected override ref List<s_VipAniData> AniRows => ref buffNpcAniDataList;
    protected override ref Dictionary<int, s_VipProfileData> Profiles => ref buffNpcProfileData;
    protected override ref bool AniRowsLoaded => ref load_BuffNpcAniData;
    protected override ref bool ProfilesLoaded => ref load_BuffNpcProfileData;
    protected override ref List<s_VipData> Owned => ref myBuffNpcList;
    protected override ref List<s_VipData> Roster => ref myAllBuffNpcList;
    protected override ref HashSet<int> Seen => ref newMarkList;
    protected override ref int Purchase => ref buy_buffNpcIndex;
    protected override ref bool CamFocus => ref buffNpc_Cam_Focus;

    public Node GetBuffNpcGroup() => TheMainGroup();

    public Node GetBuffNpcSubGroup() => TheSubGroup();

    public List<s_VipInfoData> GetbuffNpcInfoDataListByCastleLevel(int _castleLv) => RowsOfCastleLevel(_castleLv);

    public void InitmyBuffNpcList() => FillRoster();
}
