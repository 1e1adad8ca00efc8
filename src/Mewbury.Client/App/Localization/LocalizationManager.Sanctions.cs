/*
 * Builds the notice for a restricted player: each reason picks a table row and built-in wordings,
 * and RowOrBuiltIn takes the row once the localization data is loaded.
 */
namespace Mewbury.Client.App;

// What a restricted player is told.
public partial class LocalizationManager
{
    /// <summary>A format over the year, month, day, hour and minute at which the restriction ends.</summary>
    public string GetBanSanctionTypeStr(eBanSanctionType type)
    {
        switch (type)
        {
            case eBanSanctionType.OPERATING_POLICY_VIOLATION:
                return Sanction(Texts.SanctionPolicy, "a [Policy Violation]", "운영 정책 위반");
            case eBanSanctionType.ILEGAL_PROGRAM:
                return Sanction(Texts.SanctionProgram, "[Unauthorized Program Use]", "불법 프로그램 사용");
            case eBanSanctionType.DATA_FALSIFICATION:
                return Sanction(Texts.SanctionData, "[Data Falsification/Modification]", "데이터 위조 및 변조");
            case eBanSanctionType.ABNORMAL_PAYMENT:
                return Sanction(Texts.SanctionPayment, "[Abnormal Payment Activity]", "비정상 결제");
            case eBanSanctionType.SYSTEM_ABUSE:
                return Sanction(Texts.SanctionExploit, "[Exploitation of System Errors]", "시스템 오류 악용");
            case eBanSanctionType.ABUSING:
                return Sanction(Texts.SanctionCheating, "[Cheating]", "부정 행위");
            case eBanSanctionType.DEFAULT:
                return RowOrBuiltIn(Texts.SanctionDefault, "Access has been restricted.", "접속이 제한되었습니다.");
            // An unknown reason is logged and yields no text, so the caller gets a string rather
            // than an exception.
            default:
                Debug.LogError("Unknwon BanSanctionType : " + type);
                return "";
        }
    }

    /// <summary>
    /// English puts the month first: 2025, 3, 9, 14, 5 give "3/9/2025 14:5:00", unpadded. The
    /// placeholders stand in plain literals, because an interpolated string would read {0} as the
    /// number 0.
    /// </summary>
    string Sanction(int row, string englishReason, string koreanReason) =>
        RowOrBuiltIn(
            row,
            "You are restricted from using the service\nuntil {1}/{2}/{0} {3}:{4}:00\ndue to " + englishReason + ".",
            $"[{koreanReason}] 사유로\n" + "{0}년 {1}월 {2}일 {3}:{4}:00까지\n서비스 이용이 제한됩니다."
        );

    string RowOrBuiltIn(int row, string english, string korean)
    {
        // Tests the data without loading it, so this works before the tables exist.
        if (IsLoadedLocalization)
            return Lang.Text(row);
        // Inserting the wording leaves its placeholders intact for the later formatting. The
        // address must therefore hold no braces of its own.
        string portal = Game.Settings.SupportAddress;
        return IsKorean
            ? $"{korean}\n\n자세한 내용은 {portal}/portals/2374 로 문의해 주세요."
            : $"{english}\n\nFor more details, please contact us at {portal}/portals/2375.";
    }
}
