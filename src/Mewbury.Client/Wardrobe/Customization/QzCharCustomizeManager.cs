namespace Mewbury.Client.Characters;

/// <summary>
/// Builds the models of the player's own character and of other players' characters, one for each character index,
/// and hands them, or copies of them, to whatever shows a character.
/// </summary>
public partial class QzCharCustomizeManager
{
    /// <summary>The player's own character; building it builds <see cref="SecondModel"/> and <see cref="ThirdModel"/> too.</summary>
    public const int UserModel = 1003;

    /// <summary>How tall a character stands in its own units, for a stage that is to show it whole.</summary>
    public const float FigureHeight = 0.8f;
    public const int SecondModel = 1113;
    public const int ThirdModel = 9998;

    /// <summary>A friend's or a visited player's character, and the one that walks in the town.</summary>
    public const int FriendModel = 9000;

    const string ParentName = "CustomizeCharParent";
    const string EffectMark = "Eff";
    static readonly Vector3 ParentPlace = new(0, 200, 0);

    public List<int> defaultMale = [];
    public List<int> defaultFemale = [];
    public Texture? userTexture;
    public Texture? friendTexture;
    public bool userData;
    public Node? customizeCharParent;
    public List<Node> customCharList = [];
    public s_UserCharCustomData userCharCustomData;
    public s_UserCharCustomData friendCustomData;

    /// <summary>Whose look <see cref="friendCustomData"/> is: the visited player's, a stall owner's or the player's own.</summary>
    public long friendLookOwner;
    public bool serverCallBack;
    public bool isMakeThumbnail = true;

    public bool ServerCallBack
    {
        get => serverCallBack;
        set => serverCallBack = value;
    }

    public s_UserCharCustomData UserCharCustomData
    {
        get => userCharCustomData;
        set => userCharCustomData = value;
    }

    public s_UserCharCustomData FriendCustomData
    {
        get => friendCustomData;
        set => friendCustomData = value;
    }

    /// <summary>The holder of every model, high above the town where no camera looks.</summary>
    public Node CustomizeCharParent =>
        customizeCharParent.Exists()
            ? customizeCharParent!
            : customizeCharParent = new Node(ParentName, Node) { Position = ParentPlace };

    /// <summary>Finds or makes the model of an index, puts the parts on it and leaves it hidden.</summary>
    public Node MakeCustomChar(int customCharIndex, List<int> custonIndex)
    {
        var model = BuildModel(customCharIndex, custonIndex);
        if (customCharIndex == UserModel)
        {
            BuildModel(SecondModel, custonIndex);
            BuildModel(ThirdModel, custonIndex);
        }
        return model;
    }

    public void MakeUserCustomChar()
    {
        var parts = userCharCustomData.GetListIndex();
        foreach (int index in new[] { userCharCustomData.customCharIndex, SecondModel, ThirdModel })
            BuildModel(index, parts);
        CustomRenderTexture(UserModel);
    }

    public void MakeFriendCustomChar()
    {
        BuildModel(friendCustomData.customCharIndex, friendCustomData.GetListIndex());
        CustomRenderTexture(friendCustomData.customCharIndex);
    }

    public Node? GetCustomCharObjByCustomCharIndex(int charIndex)
    {
        for (int i = customCharList.Count - 1; i >= 0; i--)
        {
            if (!customCharList[i].Exists())
            {
                customCharList.RemoveAt(i);
                continue;
            }
            if (customCharList[i].Get<CustomCharScript>()?.customCharIndex == charIndex)
                return customCharList[i];
        }
        return null;
    }

    /// <summary>Moves the model itself under a parent, keeping whether it is shown.</summary>
    public Node? GetCustomCharSetParent(Node parent, int customCharIndex)
    {
        var model = GetCustomCharObjByCustomCharIndex(customCharIndex);
        if (model is null)
            return null;
        Settle(model, parent);
        return model;
    }

    /// <summary>A shown copy of the model under a parent, which owns it; a copy for the screens shows no effects.</summary>
    public Node? GetCopyCustomCharSetParent(Node parent, int customCharIndex)
    {
        var model = GetCustomCharObjByCustomCharIndex(customCharIndex);
        if (model is null)
            return null;
        var copy = model.Copy(parent);
        Settle(copy, parent);
        copy.SetActive(true);
        if (parent.Layer == Layers.UI)
            DisableUICustomCharEffect(copy);
        return copy;
    }

    public static void DisableUICustomCharEffect(Node tr)
    {
        foreach (var child in tr.Children)
        {
            if (child.Name.Contains(EffectMark, StringComparison.Ordinal))
                child.SetActive(false);
            else
                DisableUICustomCharEffect(child);
        }
    }

    public void CharChangeParts(int customCharIndex, s_CharCustomData customData) =>
        GetCustomCharObjByCustomCharIndex(customCharIndex)?.Get<CustomCharScript>()?.SetCustomParts(customData);

    public void CharChangeParts(int customCharIndex, int customDataIndex) =>
        CharChangeParts(customCharIndex, GetCustomAllDataByCustomIndex(customDataIndex));

    public void CustomCharAllDelete()
    {
        foreach (var model in customCharList)
            model.OrNull()?.DestroyNow();
        customCharList.Clear();
    }

    Node BuildModel(int customCharIndex, List<int> parts)
    {
        var model = GetCustomCharObjByCustomCharIndex(customCharIndex) ?? NewModel(customCharIndex);
        foreach (int index in parts)
            CharChangeParts(customCharIndex, GetCustomAllDataByCustomIndex(index));
        model.SetActive(false);
        return model;
    }

    Node NewModel(int customCharIndex)
    {
        var model = CustomCharScript.MakeRoot(CustomizeCharParent);
        model.Require<CustomCharScript>().InitMakeCustomChar(customCharIndex);
        customCharList.Add(model);
        return model;
    }

    static void Settle(Node model, Node parent)
    {
        model.SetParent(parent);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.SetTreeLayer(parent.Layer);
    }
}
