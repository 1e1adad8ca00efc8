namespace Mewbury.Client.Data;

/// <summary>The pictures and tips of the loading screen.</summary>
public struct s_LoadingImgData
{
    // csharpier-ignore-start
    [Column(0)] public int changeSec;
    [Column(1)] public string defaultImgName;
    [Column(2)] public string defaultLoadingText;
    [Column(3)] public List<s_SubLoadingImgData> imgList;
    // csharpier-ignore-end
}

/// <summary>A loading picture with its tip.</summary>
public struct s_SubLoadingImgData
{
    // csharpier-ignore-start
    [Column(0)] public string imgName;
    [Column(1)] public int imgType;
    [Column(2)] public int minLevel;
    [Column(3)] public int maxLevel;
    [Column(4)] public string loadingText;
    // csharpier-ignore-end
}

/// <summary>A picture that a player can choose for the profile.</summary>
public struct s_ProfileIcon
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int level;
    [Column(2)] public string icon_name;
    [Column(3)] public string desc;
    public bool newMark;
    // csharpier-ignore-end
}

/// <summary>A pose of the photo mode.</summary>
public struct sPhotoPoseData : IBasicData
{
    public readonly int Index => index;

    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string thumbnail;
    [Column(3)] public string animation;
    [Column(4)] public Vector3 petPos;
    [Column(5)] public float petAngleY;
    [Column(6)] public Vector3 vehiclePos;
    [Column(7)] public float vehicleAngleY;
    // csharpier-ignore-end
}

/// <summary>A backdrop of the photo mode.</summary>
public struct sPhotoBackgroundData : IBasicData
{
    public readonly int Index => index;

    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string thumbnail;
    [Column(2)] public string background;
    [Column(3)] public string name;
    // csharpier-ignore-end
}

/// <summary>A chat emoticon.</summary>
public struct s_chatEmoticonData
{
    // csharpier-ignore-start
    [Column(0)] public int chatEmoticonIndex;
    [Column(1)] public string chatEmoticonName;
    [Column(2)] public int chatEmoticonKind;
    // csharpier-ignore-end
}

/// <summary>An entry of the main screen's menus.</summary>
public struct sMainMenuData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string menuName;
    [Column(2)] public string iconName;
    [Column(3)] public eMainMenuTabType tabType;
    [Column(4)] public int showLevel;
    [Column(5)] public int fieldUnitIndex;
    [Column(6)] public int eventUnitIndex;
    [Column(7)] public int sort;
    [Column(0)] public eMainMenuDataType dataType;
    // csharpier-ignore-end
}

/// <summary>Where a notice is shown.</summary>
public enum e_NoticePopupUIType
{
    Banner_0,
    Banner_1,
    NoticePopup,
    NoticePopupPurchase,
    OnlyBannerLink,
    OnlyNoticePopupLink,
}

/// <summary>A notice, shown as a popup page, a banner or both.</summary>
public struct sNoticePopupData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int showType;
    [Column(2)] public e_NoticePopupUIType type;
    [Column(3)] public int missionLink;
    [Column(4)] public int missionValue;
    [Column(5)] public int missionKind;
    [Column(6)] public int packageIdx;
    [Column(7)] public string uiBGTexName;
    [Column(8)] public string titleStr;
    [Column(9)] public string explain1Str;
    [Column(10)] public string explain2Str;
    [Column(11)] public Vector2 title_pos;
    [Column(12)] public Vector2 desc2_pos;
    [Column(13)] public Vector2 desc3_pos;
    [Column(14)] public int minLV;
    [Column(15)] public int maxLV;
    public DateTime startTime;
    public DateTime endTime;
    [Column(18)] public int billingIdx;
    [Column(19)] public int discount;
    [Column(20)] public string bannerImage;
    [Column(21)] public string bannerText;
    [Column(22, Optional = true)] public bool isShowRemainTime;
    // csharpier-ignore-end

    /// <summary>Counts down to the end of the player's own conditional offer.</summary>
    public readonly bool IsShowPersonalRemainTime => isShowRemainTime && showType == 2;

    /// <summary>Counts down to the end of the notice's period.</summary>
    public readonly bool IsShowRealRemainTime => isShowRemainTime && showType is 0 or 1;
}
