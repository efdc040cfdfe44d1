/*
 * Builds a GET or form POST and hands it to one shared routine, which sends it, polls the task
 * once a frame and then reads the answer. The callbacks run from that routine's steps, so they
 * stay in the caller's frame loop. Nothing is sent until the routine is first stepped.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tovak;

// Web requests whose answer is {"result_code": ..., "result": {"data": {...}}}. The caller runs the routine.
public sealed partial class MyHelper
{
    private const string SuccessCode = "2000";

    public static IEnumerator<Wait> RequestGetProc(string _url, Action<JsonObject?>? _completeEvent, Action? _failedEvent) =>
        RequestProc(new HttpRequestMessage(HttpMethod.Get, _url), _completeEvent, _failedEvent);

    public static IEnumerator<Wait> RequestPostProc(
        string _url, IReadOnlyDictionary<string, string> _wwwfrom, Action<JsonObject?>? _completeEvent, Action? _failedEvent)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, _url) { Content = new FormUrlEncodedContent(_wwwfrom) };
        return RequestProc(request, _completeEvent, _failedEvent);
    }

    private static IEnumerator<Wait> RequestProc(HttpRequestMessage _request, Action<JsonObject?>? _completeEvent, Action? _failedEvent)
    {
        var body = Send(App.Current.Http, _request);
        while (!body.IsCompleted)
        {
            yield return Wait.Frame;
        }

        // Checked before Result is read, since that would rethrow the exception of a failed
        // request.
        if (!body.IsCompletedSuccessfully)
        {
            _failedEvent?.Invoke();
        }
        else if (ParseObject(body.Result) is { } answer && answer["result_code"] is { } code)
        {
            // The text form lets the number 2000 and the string "2000" both match.
            if (!code.ToString().Contains(SuccessCode))
            {
                _failedEvent?.Invoke();
            }
            else if (answer["result"] is JsonObject result)
            {
                // The callback gets null when "data" is missing or is not an object.
                _completeEvent?.Invoke(result["data"] as JsonObject);
            }
        }
    }

    private static async Task<string> Send(HttpClient _http, HttpRequestMessage _request)
    {
        using var response = await _http.SendAsync(_request).ConfigureAwait(false);
        // A status outside 200-299 throws here, which faults the task and leads RequestProc to the
        // failure callback.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private static JsonObject? ParseObject(string _text)
    {
        try
        {
            // Valid JSON of another kind, such as [], gives null just as malformed text does.
            return JsonNode.Parse(_text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
