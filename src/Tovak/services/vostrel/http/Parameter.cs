using System.Globalization;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel.Http;

/// <summary>Adds a query to an address. Nothing is escaped: the referrer is a query of its own, and the service reads it as one.</summary>
public sealed class Parameter(string _url)
{
    private string url = _url;
    private bool isFirstParameter = true;

    public Parameter addParamater(string _key, string _value)
    {
        url += (isFirstParameter ? QUERY_STRING : AND) + _key + EQUAL + _value;
        isFirstParameter = false;
        return this;
    }

    public Parameter addParamater(string _key, int _value) => addParamater(_key, _value.ToString(CultureInfo.InvariantCulture));

    public Parameter addParamater(string _key, string[] _values) => addParamater(_key, string.Join(',', _values));

    public string getUrl() => url;
}
