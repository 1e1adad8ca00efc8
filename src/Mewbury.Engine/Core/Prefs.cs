/*
 * Keeps preferences as text in a dictionary that belongs to the current world, loaded from a JSON
 * file when first used. Setters and deletions change only memory and mark the store as changed.
 * World calls Save at the end of each frame, on moving to or from the background and on quitting,
 * and the file is written only if that mark is set.
 */
using System.Globalization;
using System.Text.Json;

namespace Mewbury.Engine;

/// <summary>The current world's preferences. Changes reach the disk at the end of their frame.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static Store Current => World.Current.State<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Current.Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which fails to parse and so gives the fallback. Text of
    /// another form does too: after 1.5 is set as a float, this returns the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        // Setting the same value again leaves the store unmarked, so repeating it every frame
        // costs no disk write.
        if (Current.Values.GetValueOrDefault(key) == value)
            return;
        Current.Values[key] = value;
        Current.Changed = true;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The compound assignment keeps an earlier unsaved change marked when the key to remove is
    /// absent.
    /// </summary>
    public static void Delete(string key) => Current.Changed |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    /// <summary>Writes now what would otherwise be written at the end of the frame.</summary>
    public static void Save() => Current.Save();

    sealed class Store
    {
        readonly string? path = World.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

        public Store() => Values = File.Exists(path) ? Read(path) : [];

        public Dictionary<string, string> Values { get; }
        public bool Changed { get; set; }

        public void Save()
        {
            if (!Changed || path is null)
                return;
            // Cleared before the write, so a failure is logged once rather than every frame; the
            // next attempt comes after another change.
            Changed = false;
            try
            {
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be saved: {failure.Message}");
            }
        }

        static Dictionary<string, string> Read(string path)
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
            }
            catch (JsonException)
            {
                AtomicFile.SetAside(path);
                Log.Warning("The preferences were damaged and have been set aside.");
                return [];
            }
        }
    }
}
