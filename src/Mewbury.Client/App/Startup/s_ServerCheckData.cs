/*
 * Holds what the start-up learns from the game-info document: the entry's raw texts, the figures
 * for the maintenance countdown and a behaviour switch. The entry keeps its values as strings, so
 * a reader must parse dates and numbers itself and be ready for null. Its translated texts are
 * fetched by LocalText, which builds a field name and looks it up by reflection; the names are
 * therefore part of the behaviour. All three types are structs, so assigning one copies it, and a
 * change to the copy does not reach the source.
 */
namespace Mewbury.Client.App;

/// <summary>One market's entry of the game-info document. A key that the document lacks leaves its field null.</summary>
public struct s_ServerCheckData
{
    public string? marketType;
    public string? clientVer;
    public string? updateType;
    public string? updateMent;
    public string? marketUrl;
    public string? serverType;
    public string? errMent;
    public string? linkUrl;
    public string? assertfolder;
    public string? buildType;
    public string? miniClientVer;
    public string? updateLinkBtnType;
    public string? chkType;
    public string? chkLinkBtnType;
    public string? chkLinkBtnImage;
    /// <summary>
    /// Plain text here; nothing in this type checks that it holds a date.
    /// </summary>
    public string? chkEndTime;
    /// <summary>
    /// From here six families of 13 languages follow, named family, underscore, suffix. LocalText
    /// finds them by that exact name, case included, and only as public fields: after a rename, or
    /// a change to a property, it would return an empty string without any error. A null field and
    /// an unknown suffix give the empty string as well.
    /// </summary>
    public string? updateTitle_Kor;
    public string? updateTitle_Eng;
    public string? updateTitle_Jap;
    public string? updateTitle_Ger;
    public string? updateTitle_Fre;
    public string? updateTitle_Ita;
    public string? updateTitle_Por;
    public string? updateTitle_Rus;
    public string? updateTitle_Spa;
    public string? updateTitle_Tha;
    public string? updateTitle_ChiS;
    public string? updateTitle_ChiT;
    public string? updateTitle_Pol;
    public string? updateMent_Kor;
    public string? updateMent_Eng;
    public string? updateMent_Jap;
    public string? updateMent_Ger;
    public string? updateMent_Fre;
    public string? updateMent_Ita;
    public string? updateMent_Por;
    public string? updateMent_Rus;
    public string? updateMent_Spa;
    public string? updateMent_Tha;
    public string? updateMent_ChiS;
    public string? updateMent_ChiT;
    public string? updateMent_Pol;
    public string? updateBtn_Kor;
    public string? updateBtn_Eng;
    public string? updateBtn_Jap;
    public string? updateBtn_Ger;
    public string? updateBtn_Fre;
    public string? updateBtn_Ita;
    public string? updateBtn_Por;
    public string? updateBtn_Rus;
    public string? updateBtn_Spa;
    public string? updateBtn_Tha;
    public string? updateBtn_ChiS;
    public string? updateBtn_ChiT;
    public string? updateBtn_Pol;
    public string? chkMentTitle_Kor;
    public string? chkMentTitle_Eng;
    public string? chkMentTitle_Jap;
    public string? chkMentTitle_Ger;
    public string? chkMentTitle_Fre;
    public string? chkMentTitle_Ita;
    public string? chkMentTitle_Por;
    public string? chkMentTitle_Rus;
    public string? chkMentTitle_Spa;
    public string? chkMentTitle_Tha;
    public string? chkMentTitle_ChiS;
    public string? chkMentTitle_ChiT;
    public string? chkMentTitle_Pol;
    public string? chkMent_Kor;
    public string? chkMent_Eng;
    public string? chkMent_Jap;
    public string? chkMent_Ger;
    public string? chkMent_Fre;
    public string? chkMent_Ita;
    public string? chkMent_Por;
    public string? chkMent_Rus;
    public string? chkMent_Spa;
    public string? chkMent_Tha;
    public string? chkMent_ChiS;
    public string? chkMent_ChiT;
    public string? chkMent_Pol;
    public string? chkMentBtn_Kor;
    public string? chkMentBtn_Eng;
    public string? chkMentBtn_Jap;
    public string? chkMentBtn_Ger;
    public string? chkMentBtn_Fre;
    public string? chkMentBtn_Ita;
    public string? chkMentBtn_Por;
    public string? chkMentBtn_Rus;
    public string? chkMentBtn_Spa;
    public string? chkMentBtn_Tha;
    public string? chkMentBtn_ChiS;
    public string? chkMentBtn_ChiT;
    public string? chkMentBtn_Pol;
    /// <summary>
    /// These have no language suffix, so LocalText cannot reach them; they are read directly.
    /// </summary>
    public string? showNetworkCrash;
    public string? showTarnException;
    public string? enableCodeException;

    /// <summary>One text of a per-language family, such as "updateTitle" with the suffix "Eng".</summary>
    public readonly string LocalText(string family, string languageSuffix) =>
        typeof(s_ServerCheckData).GetField($"{family}_{languageSuffix}")?.GetValue(this) as string ?? "";
}

/// <summary>What the maintenance popup needs to count down.</summary>
public struct s_ServerCheckInfo
{
    public DateTime end_DateTime;
    public TimeSpan rest_time;
    /// <summary>
    /// Both formats are null in a default value and must be set before use.
    /// </summary>
    public string rest_format;
    public string rest_format_m;
}

/// <summary>Switches of client behaviour that the game-info document sets at each start.</summary>
public struct s_EnabalCodeFlags
{
    public bool productOnCheck;

    /// <summary>
    /// Clears the switch, so that a value from an earlier start does not linger. Call it on the
    /// stored variable, since on a copy it would change nothing there.
    /// </summary>
    public void Init() => productOnCheck = false;
}
