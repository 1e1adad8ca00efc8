/*
 * Checks that the rows of the character tables refer only to things that exist: pictures, clips,
 * models, and rows of other tables. Each method marked [References] walks some tables with Each,
 * which takes a table's name, its rows and the way to get a row's key. The row's fields then go to
 * a check for their kind, such as Icon, Clip, Asset or Row. The methods pass nothing to one
 * another and read their data from Data, User and the managers' instances, which must be filled
 * beforehand.
 */
namespace Mewbury.Driver;

// What cats, costumes and visitors refer to.
public sealed partial class ContentCheck
{
    /// <summary>
    /// Follows a cat's own row to its look, job, skills and clips, then goes through the tables of
    /// looks, skills, presents, outfits and gear. An empty list has nothing to check and passes.
    /// </summary>
    [References]
    void Cats()
    {
        foreach (var row in Each("Character", Data.charAllDataTable.Values, row => row.index))
        {
            Icon(row.thumb);
            Row("look", row.catType, User.gAllCatDataDic.ContainsKey);
            Row("job", row.job, key => Data.heroJobAllData.Exists(job => job.jobIndex == key));
            row.skillList.ForEach(Skill);
            Array.ForEach([row.aniDungeon, row.aniShop, row.innStartAni], Clip);
        }
        foreach (var row in Each("cat_type", User.gAllCatDataDic.Values, row => row.index))
        {
            Asset<Texture>("coat", "Zir/Png/body", row.mainBodyName);
            row.eyeNameList.ForEach(eye => Asset<Texture>("eye", "Zir/Png/eye", eye));
        }
        foreach (var row in Each("skill", Data.skillAllData, row => row.index))
            Icon(row.icon);
        // The value is passed with its kind, since the kind decides what the value refers to.
        foreach (var row in Each("present", Data.gCatgiftRewardDataList, row => row.index))
            Reward(row.productKind, row.productValue);
        var wardrobe = QzCharCustomizeManager.Instance;
        // The lookup's answer is compared with the key it was asked for, so a record with another
        // index counts as missing: part 120 passes only if the record found has customIndex 120.
        foreach (var row in Each("outfit_set", wardrobe.customPackageAllData, row => row.index))
            row.packageProduct.ForEach(part =>
                Row(
                    "outfit part",
                    part.reward_value,
                    key => wardrobe.GetCustomAllDataByCustomIndex(key).customIndex == key
                )
            );
        foreach (var row in Each("hero_gear", Data.accessoryAllData, row => row.index))
            Icon(row.img);
        foreach (var row in Each("practice_stone", Data.powerItemAllData, row => row.index))
            Icon(row.icon_name);
    }

    /// <summary>
    /// Covers characters shown on screens and those that stand for units, with the tools they hold
    /// in either hand.
    /// </summary>
    [References]
    void ScreenCharacters()
    {
        foreach (var row in Each("ui_npc", Data.uiNpcAllData, row => row.index))
        {
            Asset<Clip>("clip", Data.buildingInAniPrefabUrl, row.ani);
            Asset<Template>("tool", Data.weaponPrefabUrl, row.weapon);
            Asset<Template>("tool", Data.weaponPrefabUrl, row.weapon_right);
        }
        // Here the rows are pairs, and the key is itself a reference: it must name a unit.
        foreach (var (unit, row) in Each("fieldunitchar", Data.FieldUnitCharAllData, pair => pair.Key))
        {
            Unit(unit);
            CharacterModel(row.char_name);
            foreach (var tool in row.weapon_name_L.Concat(row.weapon_name_R))
                Asset<Template>("tool", Data.weaponPrefabUrl, tool);
            // The pattern lets through only names of at least one character, so null and empty
            // ones are skipped. The clip's name joins both parts: type "cat" and motion "walk"
            // give "cat_walk".
            foreach (var motion in row._ProCharInfo.Where(motion => motion.ani_name is [_, ..]))
                Clip($"{motion.type_name}_{motion.ani_name}");
        }
    }

    /// <summary>The studio's poses and backdrops show their thumbnails in its lists, and a backdrop its picture behind the cat.</summary>
    [References]
    void PhotoStudio()
    {
        foreach (var row in Each("photo_pose", Data.PhotoPoseDataList, row => row.index))
            Asset<Texture>("thumbnail", Data.iconCharUrl, row.thumbnail);
        foreach (var row in Each("photo_back", Data.PhotoBackgroundDataList, row => row.index))
        {
            Asset<Texture>("thumbnail", Data.iconCharUrl, row.thumbnail);
            Picture(row.background);
        }
        // These rows are keyed by unit, so the key is checked as a reference along with the
        // picture.
        foreach (var row in Each("FieldProductV2UiData", UiManager.Instance.ProductV2UiAllData, row => row.unitIndex))
        {
            Unit(row.unitIndex);
            Picture(row.backTextureName);
        }
    }

    /// <summary>A town job shows its picture on its card and on its stop popup, and wants a cat job that exists.</summary>
    [References]
    void TownJobs()
    {
        foreach (var row in Each("towncare", Data.townCareAllData, row => row.towncare_index))
        {
            Asset<Texture>("job picture", "UI/IconTownWork", row.image);
            // One image name stands for two pictures in the same folder: "fish" needs both "fish"
            // and "C_fish".
            Asset<Texture>("job picture", "UI/IconTownWork", $"C_{row.image}");
            // The lookup's answer "0" is taken to mean that there is no such job, so the test is
            // on the name and not on null.
            Require(
                Data.GetHeroJobNameByJobIndex(row.character_job) != "0",
                $"there is no cat job {row.character_job}"
            );
        }
    }

    /// <summary>
    /// Checks the members of the three collection tables, as cats or as costumes, and the rewards
    /// of the first two.
    /// </summary>
    [References]
    void Collections()
    {
        foreach (var row in Each("collection_cat", Data.gCatCollectionUIDataList, row => row.index))
        {
            row.collectionInfoList.ForEach(Cat);
            Rewards(row.rewardItem);
        }
        foreach (var row in Each("collection_cos", Data.gCostumeCollectionUIDataList, row => row.index))
        {
            row.collectionInfoList.ForEach(Costume);
            Rewards(row.rewardItem);
        }
        foreach (var row in Each("collection", Data.heroCollectData, row => row.collect_index))
            row.collect_hero_list.ForEach(Cat);
    }

    [References]
    void Costumes()
    {
        foreach (var row in Each("equip", AccessoryManager.Instance.gAllAcceDataDic.Values, row => row.index))
        {
            Icon(row.iconName);
            Skill(row.skillIdx);
            // What prefabName refers to depends on the type: a BODY item is a texture laid on the
            // cat as a coat, any other a template. Both are looked for under the same folder.
            if (row.accessoryEquipType == eAccessoryEquipType.BODY)
                Asset<Texture>("coat", Data.characterPrefabUrl, row.prefabName);
            else
                Asset<Template>("costume", Data.characterPrefabUrl, row.prefabName);
        }
        // A recipe refers both to the costume it makes and to its materials, which are checked in
        // the same way as rewards.
        foreach (var row in Each("equip_craft", AccessoryManager.Instance.gAllAcceMakeDataDic.Values, row => row.idx))
        {
            Costume(row.acceIdx);
            Rewards(row.matDataList);
        }
        // Comes before the loop because it is called for its effect on the lamp data, not for a
        // result.
        LocalJsonCallManager.Instance.GetCatLampData();
        foreach (var row in Each("lamp", AccessoryManager.Instance.gAllLampDataDic.Values, row => row.index))
            Asset<Template>("lamp", Data.unitPrefabUrl, row.prefabName);
    }

    [References]
    void Visitors()
    {
        var citizens = CitizenManager.Instance;
        foreach (var row in Each("FieldCharacter", citizens.vipInfoDataList, row => row.index))
        {
            CharacterModel(row.model_name);
            // Gathers the animation lists of a visitor so that one loop can check them all. They
            // hold numbers, not clip names: each must be the index of a row in vipAniDataList, and
            // the next loop checks the clips of those rows.
            List<int>[] moods =
            [
                row.ani_walk,
                row.ani_touch,
                row.ani_normal,
                row.ani_spec_ing,
                row.ani_spec_end,
                row.ani_help_ing,
                row.ani_help_end,
            ];
            foreach (int animation in moods.SelectMany(mood => mood))
                Row("visitor animation", animation, key => citizens.vipAniDataList.Exists(known => known.index == key));
        }
        foreach (var row in Each("FieldCharacterAni", citizens.vipAniDataList, row => row.index))
        {
            Clip($"{row.anitype}_{row.aniname}");
            SoundNumber(row.sound_index);
        }
        foreach (var row in Each("buff_char", Data.gBuffCharDataList, row => row.index))
        {
            CharacterModel(row.prefab);
            Icon(row.buffIcon);
            // Only the keys are references to materials; the values are not checked.
            row.likeMtrlDic.Keys.ToList().ForEach(Material);
        }
        foreach (
            var row in Each("dragon_ani", SocialShopManager.Instance.dragonShopAniAllData.Values, row => row.index)
        )
            Icon(row.image);
    }
}
