/*
 * Settles which language the client uses and serves its labels, names and resource names. Almost
 * every question about the language goes through Current to GetLanguagePreference, which reads the
 * stored name, corrects it, stores the correction and refreshes the font if a change is flagged.
 * Labels come from gAllLanDic, whose tables are handed in through AddLanTypeByJson; a lookup that
 * finds no table asks LocalJsonCallManager to load it and then looks once more. The separate
 * localizationData decides whether the localization counts as loaded.
 */
namespace Mewbury.Client.App;

/// <summary>Knows the current language and looks its texts up. A text that is missing comes back as a diagnostic.</summary>
public partial class LocalizationManager : QzSingleton<LocalizationManager>
{
    const string LanguageKey = "Language";

    /// <summary>
    /// These numbers are the language indexes taken and returned by the methods below, counting
    /// from 1, so Spanish is 9. Inserting a member in the middle would shift the ones after it.
    /// </summary>
    public enum QMLOCALE
    {
        KOREAN = 1,
        ENGLISH,
        JAPANESE,
        GERMAN,
        FRENCH,
        ITALIAN,
        PORTUGUESE,
        RUSSIAN,
        SPANISH,
        THAI,
        CHINESESIMPLIFIED,
        CHINESETRADITIONAL,
        ARABIC,
        INDONESIAN,
        VIETNAMESE,
        POLISH,
        MAX,
    }

    /// <summary>
    /// The languages on offer. Their order matters too, as GetIdxLanguageArr and GetLanByArrIdx
    /// translate between a position here and a language number.
    /// </summary>
    static readonly QMLOCALE[] current_locale_list =
    [
        QMLOCALE.KOREAN,
        QMLOCALE.ENGLISH,
        QMLOCALE.JAPANESE,
        QMLOCALE.SPANISH,
        QMLOCALE.CHINESETRADITIONAL,
    ];

    readonly Dictionary<eLocalLanguageType, Dictionary<int, string>> gAllLanDic = [];
    readonly List<s_LanguageData> languageListData = [];
    readonly Dictionary<QMLOCALE, Texture> gTxtBoomLocalDic = [];

    public Dictionary<int, s_LocalizationData> localizationData = [];

    /// <summary>The next reading of the language picks its font again.</summary>
    public bool gIsLanChanged = true;

    public Dictionary<int, s_LocalizationData> LocalizationData
    {
        get
        {
            // Loading is tried again on each reading for as long as the data stays empty. The
            // field is read after the call, so data set during loading is returned at once.
            if (!IsLoadedLocalization)
                LocalJsonCallManager.Instance.GetLocalizationData();
            return localizationData;
        }
        set => localizationData = value;
    }

    public bool IsLoadedLocalization => localizationData.Count > 0;
    public List<s_LanguageData> LanguageListData => languageListData;
    public int LocalCount => current_locale_list.Length;

    /// <summary>
    /// Worked out anew on each reading, which may also write the preference and pick the font.
    /// </summary>
    Language Current => Language.Named(GetLanguagePreference());

    public string GetJsonLabelTypeIndex(eLocalLanguageType type, int index)
    {
        if (type is not (eLocalLanguageType.COMMON or eLocalLanguageType.PACKAGE))
            return $"Type {type} Wrong";
        // A failed load leaves no entry behind, so the next lookup tries again.
        if (!gAllLanDic.ContainsKey(type))
            LoadTable(type);
        if (!gAllLanDic.TryGetValue(type, out var table))
        {
            Log.Missing("label table", $"{type}, asked for {index}");
            return "Lan Dic Null!";
        }
        if (table.TryGetValue(index, out string? text))
            return text;
        Log.Missing("label", $"{type} {index}");
        return $"Lan Type : {type}, Idx : {index} Err";
    }

    static void LoadTable(eLocalLanguageType type)
    {
        // Before the tables are available nothing is requested, and the caller reports the missing
        // table.
        if (!QzAssetBundleManager.Instance.HasTables)
            return;
        if (type == eLocalLanguageType.COMMON)
            LocalJsonCallManager.Instance.GetLocalizationData();
        else
            LocalJsonCallManager.Instance.GetLocalLanTData();
    }

    /// <summary>
    /// The numbers among the values are written with the marks of the current language, and the particles after them
    /// take their forms.
    /// </summary>
    public string GetJsonCommonLabelFormatted(int index, params object?[] values)
    {
        // A missing label gives a diagnostic without braces, which passes through the formatting
        // unchanged. A label that asks for more values than were passed throws a FormatException.
        var forms = GetNowLanguageForms();
        return forms.Finish(
            string.Format(forms.Numbers, GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, index), values)
        );
    }

    /// <summary>Never loads a table.</summary>
    public bool IsContainKeys(eLocalLanguageType type, int index) =>
        gAllLanDic.GetValueOrDefault(type)?.ContainsKey(index) == true;

    /// <summary>
    /// Unlike IsContainKeys, this looks in localizationData and may load it.
    /// </summary>
    public bool ContainKey(int index) => LocalizationData.ContainsKey(index);

    /// <summary>
    /// The first table of a type stays; a later one is ignored until ClearAllLanDic has run.
    /// </summary>
    public void AddLanTypeByJson(eLocalLanguageType type, Dictionary<int, string> texts) =>
        gAllLanDic.TryAdd(type, texts);

    public void ClearAllLanDic() => gAllLanDic.Clear();

    /// <summary>The first reading takes the device's language if it is offered; whatever is not offered becomes English.</summary>
    public string GetLanguagePreference()
    {
        // "Defult" marks that nothing is stored yet. The spelling must match in both lines, or the
        // device's language would not be asked.
        string stored = Prefs.GetText(LanguageKey, "Defult");
        var language = stored == "Defult" ? DeviceLanguage() : Language.Named(stored);
        // A stored German, for instance, turns into English and is overwritten below, so the
        // correction happens once.
        if (!current_locale_list.Contains(language.Locale))
            language = Language.English;
        if (language.Name != stored)
            Prefs.Set(LanguageKey, language.Name);
        // SetLanguageFont clears the flag, so later readings skip this.
        if (gIsLanChanged)
            SetLanguageFont();
        return language.Name;
    }

    /// <summary>
    /// Chinese needs a second part that names the traditional script or a region using it:
    /// "zh-Hant-TW" and "zh-HK" match, while "zh-CN" and a bare "zh" become English, as does any
    /// other language.
    /// </summary>
    static Language DeviceLanguage() =>
        Language.WithValue(
            (int)(
                World.Current.Options.DeviceLanguage.Split('-') switch
                {
                    ["ko", ..] => QMLOCALE.KOREAN,
                    ["ja", ..] => QMLOCALE.JAPANESE,
                    ["es", ..] => QMLOCALE.SPANISH,
                    ["zh", "Hant" or "TW" or "HK" or "MO", ..] => QMLOCALE.CHINESETRADITIONAL,
                    _ => QMLOCALE.ENGLISH,
                }
            )
        );

    /// <summary>Makes the choice this client's; the caller has told the server, and restarts the client.</summary>
    public void SetLanguageByIndex(int language) => Prefs.Set(LanguageKey, GetLanguageByIndex(language));

    public QMLOCALE GetNowLanguageEnum() => Current.Locale;

    public int GetNowLanguageIndex() => (int)Current.Locale;

    public string GetNowLanguageName() => Current.NativeName;

    public string GetNowLanguageNameCode() => Current.NameCode;

    /// <summary>How the current language writes its numbers and dates.</summary>
    public LanguageForms GetNowLanguageForms() => LanguageForms.Of(Current.NameCode);

    public string GetLanguageNameCodeByIndex(int language) => Language.WithValue(language).NameCode;

    public string GetLanguageName(string languageName) => Language.Named(languageName).NativeName;

    public string GetLanguageNameByIndex(int language) => Language.WithValue(language).NativeName;

    public string GetLanguageByIndex(int language) => Language.WithValue(language).Name;

    /// <summary>The code by which a guild names its language.</summary>
    public string GetLanguageNameCode(int language) => Language.WithValue(language).GuildCode;

    /// <summary>
    /// An unknown code counts as English.
    /// </summary>
    public int GetLanguageIndexByNameCode(string code) =>
        (int)(Language.All.FirstOrDefault(language => language.GuildCode == code) ?? Language.English).Locale;

    /// <summary>The country of the device's language tag.</summary>
    public string GetNowNationCode()
    {
        // Skips the language and takes the first two-letter part, so "zh-Hant-TW" gives "TW". A
        // tag without one, such as "ko", gives "US", which the next step turns into "KR" for
        // Korean.
        string code =
            World.Current.Options.DeviceLanguage.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "US";
        if (code == "US" && DeviceLanguage().Locale == QMLOCALE.KOREAN)
            return "KR";
        // For the code "ZZ" the nation of the current language stands in.
        return code == "ZZ" ? Current.Nation : code;
    }

    public void MakeLanguageList(bool update)
    {
        if (languageListData.Count > 0 && !update)
            return;
        languageListData.Clear();
        foreach (int value in current_locale_list.Select(locale => (int)locale))
            languageListData.Add(new(value, GetLanguageNameByIndex(value), GetLanguageByIndex(value)));
    }

    /// <summary>
    /// A language that is not offered gives position 0, which is Korean; Spanish, number 9, gives
    /// 3.
    /// </summary>
    public int GetIdxLanguageArr(int language) => Math.Max(Array.IndexOf(current_locale_list, (QMLOCALE)language), 0);

    /// <summary>
    /// The position must lie within the list, or the access throws.
    /// </summary>
    public int GetLanByArrIdx(int position) => (int)current_locale_list[position];

    public string GetJsonLanguageBundleName() => TableBundle.Prefix + Current.BundleStem + TableBundle.Extension;

    public string GetLoadingImgBundleName() => "loadingimg_" + Current.BundleStem + TableBundle.Extension;

    public string GetLoadingImgResName() => "UI/LoadingImg/LoadingImg_Eng/";

    public string GetStartTitleName()
    {
        // Picks the font whether or not a change is flagged, and clears the flag.
        SetLanguageFont();
        return "start_title_" + GetNowLanguageNameCode();
    }

    public string GetStartSceneLogoTitleName() => IsKorean ? "start_title" : "start_title_en";

    public string GetScreenShotLogoName() => "start_title_sEN";

    public string GetHelpPortalLanguage() => IsKorean ? "ko" : "en";

    public string GetHelpPortalRegion() => IsKorean ? "korea" : "us";

    /// <summary>Gives an effect that shows a word the picture of that word in the current language.</summary>
    public void ChangeLocalizationParticleMat(ParticleEmitter emitter)
    {
        if (!emitter.Node.Name.Contains("pt_txt"))
            return;
        // Without a picture the emitter keeps the texture it has.
        if (LocalWordTexture() is { } word)
            emitter.Style = emitter.Style with { Texture = word };
    }

    /// <summary>The picture of the word in the current language, loaded once for each language.</summary>
    Texture? LocalWordTexture()
    {
        var language = GetNowLanguageEnum();
        if (gTxtBoomLocalDic.TryGetValue(language, out var word))
            return word;
        // The suffixes are those of the asset names, not language codes: Korean is "kr", Japanese
        // "jp" and Traditional Chinese "cn".
        string suffix = InCurrentLanguage("en", ko: "kr", ja: "jp", es: "es", zh: "cn");
        // Only a found picture is remembered, so a missing one is searched for again at each call.
        if ((word = Assets.Find<Texture>("Zir/Local/txt_boom_" + suffix)) != null)
            gTxtBoomLocalDic[language] = word;
        return word;
    }
}
