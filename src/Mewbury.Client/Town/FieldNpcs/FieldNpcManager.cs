/*
 * Creates field NPCs, finds them again and gives them models, working from table rows looked up by
 * index. NewNpc makes the record, and an index without a row yields null, so its callers then
 * create nothing. PlainNpc goes on to add just a model; Enlist fills in the health and puts the
 * record in _FieldNpcList, after which EmbodyHero or EmbodyMonster adds the model and its mind.
 * Enlisted records are found later through OwnedBy, by the guid of their building or event, to be
 * sent out again, rebuilt or targeted.
 */
using System.Text.Json;

namespace Mewbury.Client.Town;

/// <summary>The older heroes and monsters of the map. Their tables are no longer loaded, so the lists stay empty.</summary>
public sealed class FieldNpcManager : NamedManager<FieldNpcManager>
{
    const float MonsterGap = 0.5f;
    const int NpcDocumentRequest = 106;

    public readonly Dictionary<int, FieldNpcData_DB> _FieldNpc_DB = [];
    public readonly Dictionary<int, FieldJobData_DB> _FieldJob_DB = [];
    public readonly List<FieldNpc_MAP> _FieldNpc_MAPList = [];
    public readonly List<FieldNpc> _FieldNpcList = [];
    public readonly List<FieldNpc> HeroInvenList = [];
    public readonly List<FieldNpc> HeroSelectList = [];
    public readonly List<FieldNpc> DungeonHeroList = [];
    public FieldNpc? cur_FieldNpc;

    /// <summary>Where a developer keeps a document of NPCs.</summary>
    public string url = "";

    public void LoadFieldNpc()
    {
        // Removing the handler first keeps it subscribed once however often this runs; a second
        // subscription would create each NPC of a reply twice.
        WWWHelper.Instance.OnHttpRequest -= OnNpcDocument;
        WWWHelper.Instance.OnHttpRequest += OnNpcDocument;
        WWWHelper.Instance.get(NpcDocumentRequest, url);
    }

    public void CreateFieldNpc(FieldNpcData_S record)
    {
        if (PlainNpc(record.npc_index, record.pos_x, record.pos_z) is { } npc)
            (npc.guid, npc.local_guid, npc.job_group, npc.level, npc.workstate) = (
                record.guid,
                record.local_guid,
                record.job_group,
                record.level,
                record.workstate
            );
    }

    public void AddNpcFromMap(int index, int x, int z) => _FieldNpc_MAPList.Add(new(index, x, z));

    public void LoadNpcFromMap() =>
        _FieldNpc_MAPList.ForEach(place => PlainNpc(place.npc_index, place.pos_x, place.pos_z));

    public void CreateFieldNpc_Buy(int index)
    {
        var input = FieldInputManager.Instance;
        // The tile has to be worked out before it is read below; the casts then drop any fraction.
        input.MakeCurentMapPos();
        PlainNpc(index, (int)input.currentTileCoord.X, (int)input.currentTileCoord.Z);
    }

    public FieldNpc CreateFieldNpc_Test(int index) =>
        cur_FieldNpc = new() { local_guid = GuidManager.Instance.GetLocalGuid() };

    public FieldNpc? CreateFieldNpc_temp(
        int index,
        float x,
        float z,
        int eventX,
        int eventY,
        int eventIndex,
        string? owner,
        NPC_WORKSTATE work
    )
    {
        if (Enlist(index, x, z, owner) is not { } hero)
            return null;
        (hero.target_event_x, hero.target_event_y, hero.target_event_index, hero.workstate) = (
            eventX,
            eventY,
            eventIndex,
            work
        );
        EmbodyHero(hero, new(x, 0, z));
        return hero;
    }

    public bool ReCreateFieldNpc(FieldNpc npc)
    {
        // The stored z is positive while the models stand at negative z, so the sign is turned
        // back: a hero enlisted at z -8.4 has pos_z 8 and returns at -8.
        EmbodyHero(npc, new(npc.pos_x, 0, -npc.pos_z));
        return true;
    }

    public void CreateFieldMob_temp(int index, float x, float z, float homeX, float homeZ, string? owner)
    {
        if (Enlist(index, x, z, owner) is not { } monster)
            return;
        (monster.src_player, monster.base_pos) = (RC_PLAYER.RC_PLAYER_3, new(homeX, 0, homeZ));
        (monster.pos_gap_x, monster.pos_gap_z) = (MonsterGap, MonsterGap);
        EmbodyMonster(monster, new(x, 0, z));
    }

    public bool ReCreateFieldMob(FieldNpc npc)
    {
        // Health goes back to the row's base values, since GetMonsterByGuid passes over monsters
        // with less than 1.
        Heal(npc);
        EmbodyMonster(npc, new(npc.pos_x, 0, -npc.pos_z));
        return true;
    }

    public bool DeleteNpcByGuid(string guid) =>
        _FieldNpcList.Find(npc => npc.guid == guid) is { } found && _FieldNpcList.Remove(found);

    public bool ReWorkFieldNpc(string building)
    {
        if (OwnedBy(building).FirstOrDefault() is not { } hero)
            return false;
        // Step 0 starts the hero's round again, and the model is shown because going indoors hides
        // it. A model that is gone is rebuilt, so false means that the building has no hero.
        hero.cur_AIState = 0;
        hero.cur_Prefab.OrNull()?.SetActive(true);
        return hero.cur_Prefab.Exists() || ReCreateFieldNpc(hero);
    }

    public void ReCreateMonsterByGuid(string owner) =>
        OwnedBy(owner).FindAll(npc => !npc.cur_Prefab.Exists()).ForEach(npc => ReCreateFieldMob(npc));

    public Node? GetMonsterByGuid(string owner) => OwnedBy(owner).Find(npc => npc.hp >= 1)?.cur_Prefab.OrNull();

    public List<FieldNpcData_DB> HeroList(NPC_JOB_GROUP group) =>
        [.. _FieldNpc_DB.Values.Where(row => row.job_group == group)];

    public List<FieldNpc> HeroInvenListByJop(NPC_JOB_GROUP group) =>
        HeroInvenList.FindAll(hero => hero._npc_DB.job_group == group && hero.assign_unit_guid is null);

    public FieldJobData_DB? HeroJob(int index) => _FieldJob_DB.Values.FirstOrDefault(row => row.index == index);

    /// <summary>
    /// This matches the table index written as text, not the guid; of two heroes made from the same
    /// row, the first is returned.
    /// </summary>
    public FieldNpc? HeroInvenDataByGuid(string index) =>
        HeroInvenList.Find(hero => $"{hero._npc_DB.npc_index}" == index);

    public void HeroInvenDataGuidSet(int index, string building) =>
        HeroInvenDataByGuid($"{index}")?.assign_unit_guid = building;

    public void AdddHeroInvenByIndex(int index)
    {
        if (NewNpc(index) is not { } hero)
            return;
        // The number of the job group serves as the job's index, so a HERO_CHEF looks for job 4;
        // without such a row the hero still joins, with its equipment at 0.
        if ((hero._job_DB = HeroJob((int)hero.job_group)) is { } job)
            hero.Equip(job);
        HeroInvenList.Add(hero);
    }

    static void Heal(FieldNpc npc) =>
        (npc.hp, npc.ap, npc.dp) = (npc._npc_DB.base_hp, npc._npc_DB.base_ap, npc._npc_DB.base_dp);

    static Node Embody(FieldNpc npc, string path, Vector3 position)
    {
        // Record and model are tied both ways here, which is why the callers add a mind only
        // afterwards.
        npc.cur_Prefab = Assets.Instantiate(path);
        (npc.cur_Prefab.Position, npc.cur_Prefab.GetOrAdd<FieldNpcObject>().fieldNpc) = (position, npc);
        return npc.cur_Prefab;
    }

    /// <summary>
    /// The gaps must be set before this runs, as they shift the model into its cell: a corner of
    /// (12, 0, -8) with gaps of 0.5 gives (12.5, 0, -8.5).
    /// </summary>
    static void EmbodyMonster(FieldNpc monster, Vector3 corner) =>
        Embody(monster, FieldNpcObject.Monster, corner + new Vector3(monster.pos_gap_x, 0, -monster.pos_gap_z))
            .Add<Monster1_AI>();

    static void EmbodyHero(FieldNpc hero, Vector3 position)
    {
        var model = Embody(hero, FieldNpcObject.Folder + hero._npc_DB.model_name, position);
        model.Tag = FieldNpc.HeroTag;
        // Other groups, such as HERO_MINER, get a model without a mind.
        HeroAI? mind = hero.job_group switch
        {
            NPC_JOB_GROUP.HERO_CHEF => new Chef_AI(),
            NPC_JOB_GROUP.HERO_FARMER => new Farmer_AI(),
            NPC_JOB_GROUP.HERO_WARRIOR => new Warrior_AI(),
            _ => null,
        };
        if (mind is not null)
            model.Add(mind);
    }

    List<FieldNpc> OwnedBy(string owner) => _FieldNpcList.FindAll(npc => npc.assign_unit_guid == owner);

    FieldNpc? NewNpc(int index)
    {
        if (!_FieldNpc_DB.TryGetValue(index, out var row))
            return null;
        var npc = CreateFieldNpc_Test(index);
        (npc.guid, npc._npc_DB, npc.npc_index, npc.job_group) = (
            $"{npc.local_guid}",
            row,
            row.npc_index,
            row.job_group
        );
        return npc;
    }

    /// <summary>
    /// These NPCs are not put in _FieldNpcList, so the searches by guid or owner don't find them.
    /// </summary>
    FieldNpc? PlainNpc(int index, int x, int z)
    {
        if (NewNpc(index) is not { } npc)
            return null;
        (npc.pos_x, npc.pos_z) = (x, z);
        Embody(npc, "Prefabs/" + npc._npc_DB.model_name, new(x, 0, z));
        return npc;
    }

    /// <summary>
    /// The record keeps whole cells with a positive z: x 12.7 and z -8.4 are stored as 12 and 8,
    /// while the caller places the model at the exact position.
    /// </summary>
    FieldNpc? Enlist(int index, float x, float z, string? owner)
    {
        if (NewNpc(index) is not { } npc)
            return null;
        Heal(npc);
        (npc.pos_x, npc.pos_z, npc.assign_unit_guid) = (Maths.FloorToInt(x), (int)Math.Abs(z), owner);
        _FieldNpcList.Add(npc);
        return npc;
    }

    void OnNpcDocument(int requestId, HttpCall response)
    {
        // Replies to other requests arrive here too and are told apart by their number; a missing
        // document or list creates nothing.
        if (requestId == NpcDocumentRequest)
            WWWHelper.ReadDocument<NpcDocument>(response)?.unit?.ForEach(CreateFieldNpc);
    }

    sealed record NpcDocument(List<FieldNpcData_S>? unit);
}
