namespace Mewbury.Client.Adventure;

/// <summary>Builds and poses the models of a stage diorama; column c of a placed object's lists serves play type c + 1.</summary>
static class StageModels
{
    public const float SlowestStep = 0.8f;
    public const float FastestStep = 1.2f;
    const string NoModel = "0";
    const string NoAnimation = "None";
    const string OwnWeapon = "1";
    const string NoWeapon = "0";
    const string EffectLayer = "UI";

    public readonly record struct Weapons(bool Shown, string? Left, string? Right, string AniType);

    /// <summary>Takes a group's models away at once, so that the group is empty for the models that follow.</summary>
    public static void Empty(Node group)
    {
        foreach (var model in group.Children.ToList())
            model.DestroyNow();
    }

    public static void Turn(Node model, float degrees) =>
        model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    public static void MakeMonsters(Node group, List<s_ObjPositionData>? places) =>
        MakeCharacters(group, places, atFirstPlace: false);

    public static void MakeSubModels(Node group, List<s_ObjPositionData>? places)
    {
        if (group.ChildCount > 0)
            return;
        foreach (var place in (places ?? []).Where(place => place.objModelName is { Length: > 0 } and not NoModel))
            Placed(DungeonManager.Instance.GetStageSubModelPrefab(place.objModelName)?.Instantiate(group), place, true);
    }

    public static void MakeSideCharacters(Node group, List<s_ObjPositionData>? places) =>
        MakeCharacters(group, places, atFirstPlace: true);

    /// <summary>The characters of the entries, once: a group that holds some already is left as it is.</summary>
    static void MakeCharacters(Node group, List<s_ObjPositionData>? places, bool atFirstPlace)
    {
        if (group.ChildCount > 0)
            return;
        foreach (var place in (places ?? []).Where(place => place.objIndex != 0))
            Placed(
                GameDataManager.Instance.GetCharacterPrefabByCharIndex(place.objIndex)?.Instantiate(group),
                place,
                atFirstPlace
            );
    }

    /// <summary>Shows, places and turns child k by entry k in a column, and hands each shown one on.</summary>
    public static void Pose(
        Node group,
        List<s_ObjPositionData>? places,
        int column,
        Action<Node, s_ObjPositionData, int>? animate
    )
    {
        var children = group.Children.ToList();
        for (int k = 0; k < children.Count; k++)
        {
            var place = (places ?? []).ElementAtOrDefault(k);
            bool shown = place.IsShownAt(column);
            children[k].SetActive(shown);
            if (!shown)
                continue;
            children[k].LocalPosition = place.PositionAt(column);
            Turn(children[k], place.angleList?.ElementAtOrDefault(column) ?? 0);
            animate?.Invoke(children[k], place, k);
        }
    }

    /// <summary>The effects of a model in a column, aimed at the models of <paramref name="targets"/> when it has some.</summary>
    public static void ShowEffects(Node model, s_ObjPositionData place, int column, Node? targets) =>
        model
            .Get<CharacterScript>()
            ?.EffSetting(
                place.startEff?.ElementAtOrDefault(column) ?? "",
                place.endEff?.ElementAtOrDefault(column) ?? "",
                targets,
                EffectLayer
            );

    /// <summary>A monster fights armed, aiming its effects at the party.</summary>
    public static Action<Node, s_ObjPositionData, int> AnimateMonster(int column, Node party) =>
        (model, place, _) =>
        {
            model.Get<CharacterScript>()?.EnableWeapon(true);
            ShowEffects(model, place, column, party);
            string type = GameDataManager.Instance.GetCharAllDataByCharIndex(place.objIndex).weaponType ?? NoAnimation;
            model
                .GetOrAdd<CharAniController>()
                .CharAniStartByCharIndex(
                    place.objIndex,
                    type,
                    place.aniPlayName?.ElementAtOrDefault(column) ?? "",
                    true,
                    Dice.Range(SlowestStep, FastestStep)
                );
        };

    /// <summary>A side character's animation is "type_name", or a bare name of no type.</summary>
    public static Action<Node, s_ObjPositionData, int> AnimateSideCharacter(int column) =>
        (model, place, _) =>
        {
            var parts = (place.aniPlayName?.ElementAtOrDefault(column) ?? "").Split('_');
            var (type, name) = parts.Length > 1 ? (parts[0], parts[1]) : (NoAnimation, parts[0]);
            model.Get<CharacterScript>()?.EnableWeapon(type != NoAnimation);
            ShowEffects(model, place, column, null);
            model.GetOrAdd<CharAniController>().CharAniStartByCharIndex(place.objIndex, type, name, true);
        };

    /// <summary>"0" hides the cat's weapon, "1" shows its own, anything else names the weapons of the place.</summary>
    public static Weapons HeroWeapons(s_DungeonStageTypeData layout, int column, int k, int userHero)
    {
        var right = (layout.heroRightWeaponPrefab?.ElementAtOrDefault(column) ?? "").Split(',');
        var left = (layout.heroLeftWeaponPrefab?.ElementAtOrDefault(column) ?? "").Split(',');
        string aniType = string.IsNullOrEmpty(layout.heroAniType) ? NoAnimation : layout.heroAniType;
        if (k >= right.Length || right[k] == NoWeapon)
            return new(false, null, null, aniType);
        if (right[k] != OwnWeapon)
            return new(true, left.ElementAtOrDefault(k), right[k], aniType);
        int hero = UserDataManager.Instance.GetUserHeroDataByUserIndex(userHero).heroIndex;
        return new(
            true,
            null,
            null,
            GameDataManager.Instance.GetCharAllDataByCharIndex(hero).weaponType ?? NoAnimation
        );
    }

    public static void ShowEffect(Node group, List<string>? effects, int column)
    {
        group.DestroyChildren();
        if (effects?.ElementAtOrDefault(column) is { Length: > 0 } name)
            DungeonManager.Instance.GetCharacterEffPrefab(name)?.Instantiate(group).SetTreeLayer(Layers.UI);
    }

    static void Placed(Node? model, s_ObjPositionData place, bool atFirstPlace)
    {
        if (model is null)
            return;
        model.SetTreeLayer(Layers.UI);
        if (atFirstPlace)
            model.LocalPosition = place.PositionAt(0);
        Turn(model, place.angleList?.FirstOrDefault() ?? 0);
        model.SetActive(false);
    }
}
