namespace Mewbury.Client.Town;

/// <summary>Where the timed construction of an event object stands.</summary>
public static class BuildCheck
{
    public const int Running = 1;
    public const int Over = 2;
    public const int Confirmed = 3;
}

/// <summary>The wait for one construction, which ends with its first update.</summary>
public sealed class QzEventObjectScriptBuildCheckScript
{
    public QzEventObjectScript? eventScript;
    public s_MapEventObj userEventMapData;

    public void BuildCheckStart(QzEventObjectScript script, s_MapEventObj record) =>
        (eventScript, userEventMapData) = (script, record);

    public void BuildCheckTimeUpdate(float time) => BuildCheckEnd();

    public void BuildCheckEnd() => eventScript.OrNull()?.BuildCheckEnd();
}
