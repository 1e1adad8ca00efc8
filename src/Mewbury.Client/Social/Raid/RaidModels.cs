namespace Mewbury.Client.Social;

/// <summary>Stands the raid's characters up in its screens: dressed characters, cats and bosses.</summary>
public static class RaidModels
{
    const int LoopedAction = 5;

    /// <summary>How a cat stands in a screen while it waits.</summary>
    public const string IdleClip = CachingStr.animIdle;

    /// <summary>Plays a dressed character's field animation, turned and holding its props.</summary>
    public static void Pose(Node model, int rotation, string clip, string left, string right, string centre)
    {
        var action = new s_FieldAniData
        {
            characterIndex = 0,
            actionRotation = rotation,
            actionIndex = LoopedAction,
            actionValue1 = clip,
            actionValue2 = "",
            actionValue3 = "",
            actionValue4 = "",
            leftPrefab = left,
            rightPrefab = right,
            centerPrefab = centre,
            actionValue5 = "",
            actionValue6 = "",
        };
        QzCharCustomizeManager.Instance.FieldAni_AddChar(model, action);
        QzCharCustomizeManager.Instance.CustomCharFieldAniActionStart(model, action);
    }

    /// <summary>A dressed character made under a key and copied under a parent.</summary>
    public static Node? Dressed(Node parent, int key, List<int> costumes)
    {
        var wardrobe = QzCharCustomizeManager.Instance;
        // A guild that sends no look dresses its cat in the first look that every player gets.
        wardrobe.MakeCustomChar(key, costumes.Count > 0 ? costumes : wardrobe.defaultMale);
        return QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(parent, key);
    }

    /// <summary>
    /// The model of a character row under a parent, on the screens' layer, at a placement, playing a clip. A cat of
    /// the player's own comes dressed as it is in town; anybody else's by its kind.
    /// </summary>
    public static Node? Place(
        Node parent,
        int charIndex,
        Vector3 position,
        Vector3 euler,
        Vector3 scale,
        string clip,
        int ownCat = 0
    )
    {
        var model = IsCat(charIndex) ? Cat(charIndex, clip, ownCat) : Character(charIndex);
        if (model is null)
        {
            Debug.LogError("CharObj is NULL : " + charIndex);
            return null;
        }
        model.SetParent(parent);
        model.LocalPosition = position;
        model.LocalRotation = Rotation(euler);
        model.LocalScale = scale;
        GameUtilManager.Instance.ChangeLayersRecursively(model, RaidTexts.UiLayer);
        if (!IsCat(charIndex))
            Animate(model, charIndex, clip);
        return model;
    }

    /// <summary>Takes a model down; a cat goes back to its pool.</summary>
    public static void Remove(Node? model)
    {
        if (!model.Exists())
            return;
        if (model.Get<CharacterCat>() is { } cat)
            UICat.GiveBack(cat);
        else
            model.Destroy();
    }

    public static Quaternion Rotation(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(euler.Y),
            float.DegreesToRadians(euler.X),
            float.DegreesToRadians(euler.Z)
        );

    static bool IsCat(int charIndex) => GameDataManager.Instance.GetCatParameterByHeroIndex(charIndex).index > 0;

    static Node Cat(int charIndex, string clip, int ownCat)
    {
        var look = GameDataManager.Instance.GetCatParameterByHeroIndex(charIndex).index;
        var cat =
            ownCat != 0 && UserDataManager.Instance.gUserCatDic.ContainsKey(ownCat)
                ? UICat.GetUICatByCatGUID(clip, ownCat, true, false, UICat.Clothes)
                : UICat.GetUICatByTypeIndex(look, clip, true, false);
        return cat.Node;
    }

    static Node? Character(int charIndex)
    {
        var model = GameDataManager.Instance.GetCharacterPrefabByCharIndex(charIndex)?.Instantiate();
        model?.Get<CharacterScript>()?.EnableWeapon(true);
        return model;
    }

    public static void Animate(Node model, int charIndex, string clip)
    {
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(charIndex);
        model.GetOrAdd<CharAniController>().CharAniStartByCharIndex(charIndex, row.weaponType, clip, true);
    }
}
