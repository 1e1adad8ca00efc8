namespace Mewbury.Client.Progress;

/// <summary>What a control does about the tutorial: ask, act, then report with the same key.</summary>
public static class TutorialGate
{
    public const string PopupOk = "PopupOk";
    public const string ExitButton = "ExitButton";
    public const string BackArea = "BackArea";

    /// <summary>A tutorial is running and locks the game.</summary>
    public static bool IsLocking => TutorialManager.Instance.TutorialState;

    public static bool Allows(string key, FieldUnit? unit = null) =>
        TutorialManager.Instance.TutorialPassByValue(key, unit);

    public static void Report(string key, FieldUnit? unit = null) =>
        TutorialManager.Instance.TutorialNextStep(key, unit);

    /// <summary>Clicks and acts, unless a tutorial is running.</summary>
    public static void OutsideTutorial(Action action)
    {
        if (IsLocking)
            return;
        Sfx.Click();
        action();
    }

    /// <summary>Clicks, closes and reports, when the gate lets the exit button pass.</summary>
    public static void Exit(Action close) =>
        Run(
            ExitButton,
            () =>
            {
                Sfx.Click();
                close();
            }
        );

    /// <summary>Runs and reports the action when the gate lets it pass.</summary>
    public static void Run(string key, Action action)
    {
        if (!Allows(key))
            return;
        action();
        Report(key);
    }

    /// <summary>Whether a whole number written in a step's value is this one: "Equip102" names 102, not 1, 2 or 10.</summary>
    public static bool NamesNumber(string value, int number) =>
        System
            .Text.RegularExpressions.Regex.Matches(value, "[0-9]+")
            .Any(written => int.TryParse(written.Value, out int step) && step == number);
}
