using System.Text;

namespace Mewbury.Server;

/// <summary>
/// The short web pages that the game's links open, in the language that the link names after the page
/// ("pages/support/KO"), or in English.
/// </summary>
static class Pages
{
    public const string Folder = "pages/";

    public static byte[]? Find(string path)
    {
        var (name, code) = path.Split('/', 2) is [var page, var language] ? (page, language) : (path, null);
        if (!PageTables.All.TryGetValue(name, out var english))
            return null;
        var (title, text) = (ServerTexts.In(code, english.Title), ServerTexts.In(code, english.Text));
        return Encoding.UTF8.GetBytes(
            $"""
            <!doctype html><meta charset="utf-8"><title>{title}</title>
            <body style="background:#fff6e3;color:#5a3a22;font:1.2em sans-serif;max-width:32em;margin:4em auto">
            <h1>{title}</h1><p>{text}</p>
            """
        );
    }
}
