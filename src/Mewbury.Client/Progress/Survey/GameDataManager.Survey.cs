/*
 * Holds the survey last received until its reward has been paid.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public s_SurveyInfo surveyInfo;
}
