using System.Globalization;
using Mewbury.Client.Progress;
using Mewbury.Client.Town;
using Mewbury.Client.UI;

namespace Mewbury.Workbench;

/// <summary>
/// How far each control that stands loose on a screen lies from the window's edges, so that the pictures of several
/// window shapes can be compared: what hugs an edge in one shape must hug it in every other.
/// </summary>
static class EdgePlaces
{
    const string FileName = "_edges.tsv";

    /// <summary>Nearer an edge than this, a control is taken to keep to it.</summary>
    const float Hugging = 110;

    /// <summary>How much the distance to a kept edge may change from one shape to another.</summary>
    const float Tolerance = 12;

    /// <summary>What a backdrop may fall short of the window by, and still cover it.</summary>
    const float Slack = 2;

    static readonly string[] Sides = ["left", "right", "bottom", "top"];

    /// <summary>
    /// The distances in units from the left, right, bottom and top edges, of each control on the photograph. A screen
    /// that takes every touch of the window lays its content out round the middle, so then nothing is measured.
    /// </summary>
    public static IEnumerable<string> Measure(string photograph)
    {
        var window = Area.Around(default, UiRoot.Size);
        var controls = Controls.Reachable().Select(found => found.Control).ToList();
        var seen = controls.Exists(control => Covers(control, window)) ? [] : controls.Where(IsLoose).ToList();
        foreach (
            var control in seen.GroupBy(control => control.Path)
                .Where(same => same.Count() == 1)
                .Select(Enumerable.First)
        )
        {
            var area = AreaOf(control);
            float[] gaps =
            [
                area.Min.X - window.Min.X,
                window.Max.X - area.Max.X,
                area.Min.Y - window.Min.Y,
                window.Max.Y - area.Max.Y,
            ];
            yield return string.Join('\t', [photograph, control.Path, .. gaps.Select(Format)]);
        }
    }

    public static void Keep(string folder, IEnumerable<string> lines)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, FileName), lines);
    }

    /// <summary>Each control that keeps to an edge in the first folder's shape and leaves it in another's.</summary>
    public static IEnumerable<(string Photograph, string Problem)> Compare(string first, string[] others)
    {
        var kept = Read(first);
        foreach (var other in others)
        foreach (var ((photograph, path), gaps) in Read(other))
        {
            if (!kept.TryGetValue((photograph, path), out var usual))
                continue;
            for (var side = 0; side < Sides.Length; side++)
                if (usual[side] < Hugging && Math.Abs(gaps[side] - usual[side]) > Tolerance)
                    yield return (
                        photograph,
                        $"{path} keeps {usual[side]:0} units from the {Sides[side]} edge in {Path.GetFileName(first)}, "
                            + $"but stands {gaps[side]:0} from it in {Path.GetFileName(other)}."
                    );
        }
    }

    static Area AreaOf(Node control) =>
        control.Require<HitArea>().WorldArea.Through(Matrix4x4.CreateScale(1 / UiRoot.WorldPerUnit));

    static bool Covers(Node control, Area window) =>
        AreaOf(control).Grown(Slack) is var area && area.Contains(window.Min) && area.Contains(window.Max);

    /// <summary>
    /// Not drawn on something, such as a framed popup or a picture, which is judged on its own; nor in a list, nor over
    /// something in the town, which moves with the view, such as a unit's balloon or a building's time, even where the
    /// window's edge holds it back; nor on the quest notice, which rests at a fixed height above the middle of the
    /// window and slides in and out of view.
    /// </summary>
    static bool IsLoose(Node control) =>
        !LiesOnAFrame(control)
        && control.GetInParents<QuestWorkPopup>() == null
        && control.GetInParents<ScrollView>() == null
        && !FollowsTheTown(control);

    static bool FollowsTheTown(Node control) =>
        control.GetInParents<IOverTheTown>() != null
        || control.GetInParents<ItemBalloonUnit>() != null
        || control.GetInParents<UIBuildingTime>() != null;

    static bool LiesOnAFrame(Node control) =>
        control.Parent is { } holder
        && holder.Get<UiRoot>() == null
        && (holder.Get<Graphic>() is { Width: > 0, Height: > 0 } || LiesOnAFrame(holder));

    static Dictionary<(string, string), float[]> Read(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return [];
        return File.ReadLines(file)
            .Select(line => line.Split('\t'))
            .GroupBy(fields => (fields[0], fields[1]))
            .ToDictionary(same => same.Key, same => same.First()[2..].Select(Parse).ToArray());
    }

    static string Format(float gap) => gap.ToString("0.0", CultureInfo.InvariantCulture);

    static float Parse(string gap) => float.Parse(gap, CultureInfo.InvariantCulture);
}
