namespace Mewbury.Client.Characters;

/// <summary>Reading and showing a visitor's grade.</summary>
public static class VisitorGrades
{
    public const string Top = "MAX";

    /// <summary>A visitor that has not been invited counts as of the first grade.</summary>
    public static s_VipGradeData Grade(this s_VipInfoData info, int grade) =>
        (info.grade_data ?? []).ElementAtOrDefault(Math.Max(grade - 1, 0));

    public static bool IsTopGrade(this s_VipInfoData info, int grade) => grade >= (info.grade_data?.Length ?? 0);

    public static int GiftHours(this s_VipGradeData grade) => (int)TimeSpan.FromSeconds(grade.reward_time).TotalHours;

    /// <summary>How often the visitor brings its gift, in words.</summary>
    public static string GiftEvery(this s_VipGradeData grade) => Lang.Text(Texts.EveryHours, grade.GiftHours());

    public static Texture? GiftIcon(this s_VipGradeData grade) =>
        Services.ItemIcon(GameDataManager.Instance.MaterialImgNameByIndex(grade.reward_value));

    /// <summary>Shows the filled requests on the bar, and in words on its own label unless another is given.</summary>
    public static void ShowProgress(this ProgressBar bar, s_VipData visitor, s_VipInfoData info, Label? count = null)
    {
        int needed = info.Grade(visitor.vip_grade).up_count;
        int filled = Math.Min(visitor.vip_get_count, needed);
        (bar.Value, (count ?? bar.Label).Text) = info.IsTopGrade(visitor.vip_grade)
            ? (1, Top)
            : ((float)filled / needed, $"{Numerals.Grouped(filled)}/{Numerals.Grouped(needed)}");
    }
}
