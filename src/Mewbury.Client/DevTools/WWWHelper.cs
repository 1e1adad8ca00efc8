using System.Text.Json;

namespace Mewbury.Client.DevTools;

/// <summary>Fetches a developer's document from the web and hands the reply to every listener, with the number it was
/// asked under.</summary>
public sealed class WWWHelper : NamedManager<WWWHelper>
{
    public event Action<int, HttpCall>? OnHttpRequest;

    public void get(int requestId, string url) => Run(Fetch(requestId, url));

    /// <summary>The reply read as a document, or null when the call failed or the text is no such document.</summary>
    public static T? ReadDocument<T>(HttpCall response)
        where T : class
    {
        if (!response.Succeeded)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(response.Text);
        }
        catch (JsonException)
        {
            Debug.LogWarning($"{response.Url} is not a document that can be read");
            return null;
        }
    }

    IEnumerator Fetch(int requestId, string url)
    {
        var response = HttpCall.Get(url);
        yield return response;
        OnHttpRequest?.Invoke(requestId, response);
    }
}
