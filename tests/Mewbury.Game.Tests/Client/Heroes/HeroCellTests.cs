/*
 * Tries small parts of the training screens and older hero lists on a bare stage, with no town
 * loaded. The test framework makes a new instance for each test, so each gets its own Stage, which
 * Dispose releases afterwards. Gear data and owned heroes live in singletons, so the tests add the
 * row they need or compare with a count taken beforehand.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>The gear slots, gear boxes and lock words of the training screens, and the older hero lists.</summary>
public sealed class HeroCellTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Four marks 29 apart would start at -43.5; the expected places are whole numbers from -43,
    /// with the gap kept. Grade 0 shows no mark.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(1, new float[] { 0 })]
    [InlineData(3, new float[] { -29, 0, 29 })]
    [InlineData(4, new float[] { -43, -14, 15, 44 })]
    public void Grade_marks_show_the_grade_centred_29_apart(int grade, float[] places)
    {
        var marks = GradeMarks.Make(6, 22);
        GradeMarks.Show(marks, grade, 29);
        Assert.Equal(places, marks.Where(mark => mark.IsActive).Select(mark => mark.LocalPosition.X));
    }

    [Fact]
    public void A_gear_box_keeps_its_look_for_no_gear_and_a_lock_popup_says_which_way_it_goes()
    {
        var row = CatGear.Gear[2];
        var gear = new s_AccessoryData
        {
            index = row.Index,
            img = row.Icon,
            grade = row.Grade,
            point = row.Point,
        };
        GameDataManager.Instance.accessoryAllData.Add(gear);
        var box = WeaponBoxPrefabScript.Build();
        box.SetWeaponIcon(gear.index);
        // Zero means no gear: the index is cleared, but the picture and points of the last piece
        // stay, so only weaponIndex tells that the box is empty.
        box.SetWeaponIcon(0);
        Assert.Equal(
            (0, gear.img, $"+{gear.point}"),
            (box.weaponIndex, box.weaponSprite.SpriteName, box.atkLabel.Text)
        );

        var words = HeroLockScript.Build();
        // 1 asks whether to lock and shows the notice; 0 asks whether to unlock and hides it.
        words.SetLockHeroLabel(1);
        Assert.Equal((Lang.Text(Texts.TrainLockAsk), true), (words.lockMessage.Text, words.lockNotice.Node.IsActive));
        words.SetLockHeroLabel(0);
        Assert.Equal(
            (Lang.Text(Texts.TrainUnlockAsk), false),
            (words.lockMessage.Text, words.lockNotice.Node.IsActive)
        );
    }

    [Fact]
    public void The_older_lists_follow_the_building_and_a_hired_hero_joins_the_owned_with_its_job()
    {
        Assert.Equal(NPC_JOB_GROUP.HERO_WARRIOR, OlderHeroes.GroupOf(FIELD_UNIT_TYPE.FIELD_HOUSE, false));
        // For this building the second argument decides: false gives no group and true gives the
        // farmers.
        Assert.Equal(NPC_JOB_GROUP.NPC_NONE, OlderHeroes.GroupOf(FIELD_UNIT_TYPE.FIELD_FACTORY_V10, false));
        Assert.Equal(NPC_JOB_GROUP.HERO_FARMER, OlderHeroes.GroupOf(FIELD_UNIT_TYPE.FIELD_FACTORY_V10, true));
        // One job has different icons in the inventory and the shop, and a job that the shop has
        // no icon for gives an empty name.
        Assert.Equal(
            ("icon_job_03", "icon_job_07", ""),
            (
                OlderHeroes.InventoryIcon(NPC_JOB_GROUP.HERO_FARMER),
                OlderHeroes.ShopIcon(NPC_JOB_GROUP.HERO_FARMER),
                OlderHeroes.ShopIcon(NPC_JOB_GROUP.NPC_HELPER)
            )
        );
        var owned = FieldNpcManager.Instance.HeroInvenList;
        int before = owned.Count;
        var hero = OlderHeroes.AddToInventory(new() { npc_index = 7, job_group = NPC_JOB_GROUP.HERO_CHEF });
        Assert.Equal((before + 1, 7, NPC_JOB_GROUP.HERO_CHEF), (owned.Count, hero.npc_index, hero.job_group));
        // No guid was passed in, so AddToInventory must have given the hero one.
        Assert.NotEqual(0, hero.local_guid);
    }
}
