namespace Mewbury.Workbench;

/// <summary>Lets through the names that contain any of some fragments; without fragments, all.</summary>
sealed class NameFilter(string[] fragments)
{
    public bool Admits(string name) =>
        fragments.Length == 0 || fragments.Any(fragment => name.Contains(fragment, StringComparison.OrdinalIgnoreCase));
}
