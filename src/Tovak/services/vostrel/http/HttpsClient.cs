using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel.Http;

/// <summary>
/// The base of all that talks to the service. A request is one GET, sent once and off the game's thread; its outcome arrives in a later
/// frame, unless the object has been switched off by then.
/// </summary>
public abstract class HttpsClient : Component
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public Action<bool>? onGETResponse;
    public Action<bool>? onTextureResponse;

    private readonly List<Routine> requests = [];

    /// <summary>Whether a request waits for its answer.</summary>
    public bool IsBusy => requests.Exists(request => request.IsRunning);

    public static string resolve(string _path) => HOST + _path;

    /// <summary>Adds pieces to a path, each after a slash.</summary>
    public static string addResource(string _url, params object[] _resources) =>
        _resources.Aggregate(_url, (url, resource) => url + SLASH + Convert.ToString(resource, CultureInfo.InvariantCulture));

    /// <summary>What follows an address's last slash.</summary>
    public static string resourceIdOf(string _url) => _url[(_url.LastIndexOf('/') + 1)..];

    public void sendGETRequest(string _url, bool _isResponseJson) => send("GET", _url, body => body, onGETResponseFail, body =>
    {
        if (!_isResponseJson || tryReadAnswer(body))
        {
            onGETResponseSuccess();
        }
        else
        {
            onGETResponseFail();
        }
    });

    public void sendTextureRequest(string _url) =>
        send("Texture", _url, App.Current.Options.DecodePicture, onTextureResponseFail, onTextureResponseSuccess);

    /// <summary>The address of something that this installation reports. The identifier is the server's text, so it is escaped.</summary>
    protected static string resolveForDevice(params object[] _resources) =>
        addResource(resolve(GET_REQ_LOG), [Config.GAME_ID, Uri.EscapeDataString(UUIDLoader.uuid), .. _resources]);

    /// <summary>Takes what it needs from a JSON answer. Throwing at a malformed one makes the request a failure.</summary>
    protected virtual void readAnswer(JsonObject _json) { }

    protected virtual void onGETResponseSuccess() => onGETResponse?.Invoke(true);

    protected virtual void onGETResponseFail() => onGETResponse?.Invoke(false);

    protected virtual void onTextureResponseSuccess(Texture _texture) => onTextureResponse?.Invoke(true);

    protected virtual void onTextureResponseFail() => onTextureResponse?.Invoke(false);

    private static bool isRequestSuccess(HttpStatusCode _status) =>
        _status is HttpStatusCode.OK or HttpStatusCode.MovedPermanently or HttpStatusCode.Found;

    private static async Task<Answer<T>> fetch<T>(HttpClient _http, string _url, Func<byte[], T?> _decode) where T : class
    {
        try
        {
            using var response = await _http.GetAsync(_url);
            return !isRequestSuccess(response.StatusCode) ? new(null, $"response FAIL {(int)response.StatusCode} {response.ReasonPhrase}")
                : new(_decode(await response.Content.ReadAsByteArrayAsync()), "response FAIL unreadable content");
        }
        catch (Exception exception)
        {
            // The address may be the server's own text, so anything can be wrong with it.
            return new(null, "request FAIL : " + exception.Message);
        }
    }

    private static IEnumerator<Wait> receive<T>(string _kind, Task<Answer<T>> _answer, Action _onFail, Action<T> _onSuccess) where T : class
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!_answer.IsCompleted);

        if (_answer.Result.Content is { } content)
        {
            _onSuccess(content);
        }
        else
        {
            Logger.error($"Https {_kind} {_answer.Result.Failure}");
            _onFail();
        }
    }

    private void send<T>(string _kind, string _url, Func<byte[], T?> _decode, Action _onFail, Action<T> _onSuccess) where T : class
    {
        if (!Config.IsEnabled)
        {
            _onFail();
            return;
        }

        var http = App.Current.Http;
        requests.RemoveAll(request => !request.IsRunning);
        requests.Add(StartRoutine(receive(_kind, Task.Run(() => fetch(http, _url, _decode)), _onFail, _onSuccess)));
    }

    private bool tryReadAnswer(byte[] _body)
    {
        try
        {
            readAnswer(JsonNode.Parse(new MemoryStream(_body), null, Strict) as JsonObject ?? throw new JsonException("Not an object."));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Logger.error("Https GET response FAIL malformed answer : " + exception.Message);
            return false;
        }
    }

    /// <summary>The decoded body, or else what to say of its absence.</summary>
    private readonly record struct Answer<T>(T? Content, string Failure) where T : class;
}
