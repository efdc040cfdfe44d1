using System.Collections;

namespace Vostrel;

/// <summary>Listeners to a yes or a no, authored in the scene data: <c>onResult = [ShowResult]</c>.</summary>
public sealed class BoolEvent : IEnumerable<Action<bool>>
{
    private readonly List<Action<bool>> listeners = [];

    public void Add(Action<bool> _listener) => listeners.Add(_listener);

    public void Invoke(bool _value) => Array.ForEach([.. listeners], listener => listener(_value));

    public IEnumerator<Action<bool>> GetEnumerator() => listeners.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
