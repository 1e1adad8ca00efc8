/*
 * Finds the exhibits by reflection, as static methods of this assembly that carry the attribute,
 * and runs them in order of name. Visit makes a stage for each and turns an exception from the
 * exhibit into a finding, so that the rest still run. Photograph feeds the contact sheets, the
 * edge measurements and the layout findings, which Run saves and sums up at the end.
 */
using System.Reflection;

namespace Mewbury.Workbench;

/// <summary>Opens each exhibit, photographs it and checks its layout.</summary>
sealed class Gallery(Studio studio)
{
    const float SettlingTime = 1;

    readonly Findings findings = new();
    readonly List<string> edges = [];
    readonly ContactSheets sheets = new(studio, "_screens", columns: 3, rows: 3, cell: new(640, 360));

    public int Run(NameFilter filter)
    {
        var exhibits = typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ExhibitAttribute)) && filter.Admits(NameOf(method)));
        // Disposing of the sheets here keeps the last, partly filled one; their count can still be
        // read afterwards.
        using (sheets)
            foreach (var exhibit in exhibits.OrderBy(NameOf))
                Visit(exhibit, NameOf(exhibit));
        if (sheets.Count == 0)
            findings.Add("gallery", "nothing was shown");
        EdgePlaces.Keep(studio.Folder, edges);
        return findings.Conclude($"gallery: {sheets.Count} pictures");
    }

    /// <summary>
    /// A method Shop of a class TownGallery goes by Town.Shop, and the filter is matched against
    /// that.
    /// </summary>
    static string NameOf(MethodInfo exhibit) => $"{exhibit.DeclaringType!.Name.Replace("Gallery", "")}.{exhibit.Name}";

    void Visit(MethodInfo exhibit, string name)
    {
        var needsTown = exhibit.GetParameters()[0].ParameterType == typeof(Player);
        var wanted = exhibit.GetCustomAttribute<ExhibitAttribute>()!;
        using var stage =
            !needsTown ? new Stage()
            : wanted.MiniGame >= 0 ? Play.UnstartedInMiniGame(wanted.MiniGame, Saves.Named(wanted.Save))
            : Play.UnstartedOn(Stage.Dawn.AddDays(wanted.Day), Saves.Named(wanted.Save));
        // Set before Show starts the player, so that faults during the start are recorded too.
        stage.Tolerate = fault => findings.Add(name, fault);
        stage.Photographer = shot => Photograph(stage, $"{name}.{shot}");
        try
        {
            Show(exhibit, stage, name);
        }
        catch (Exception failure)
        {
            findings.Add(name, failure is JourneyFailure ? failure.Message : failure.ToString());
            studio.Shoot($"{name}.failed");
        }
        (stage as Player)?.Abandon();
    }

    void Show(MethodInfo exhibit, Stage stage, string name)
    {
        studio.Window.Serve();
        (stage as Player)?.Start();
        var before = sheets.Count;
        // Left unwrapped, so that Visit meets a JourneyFailure itself, not a
        // TargetInvocationException, and can report its message alone.
        exhibit.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [stage], null);
        // The exhibit took no picture through the Photographer, so the state it ends in is taken
        // once it has settled.
        if (sheets.Count == before)
        {
            stage.Wait(SettlingTime);
            Photograph(stage, name);
        }
        stage.Step();
    }

    /// <summary>What the window shows next: a screen opened by a call rather than a tap has not finished its frame yet.</summary>
    void Photograph(Stage stage, string name)
    {
        stage.Step();
        sheets.Add(name, studio.Shoot(name));
        edges.AddRange(EdgePlaces.Measure(name));
        foreach (var problem in LayoutCheck.Problems())
            findings.Add(name, problem);
    }
}
