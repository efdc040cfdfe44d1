namespace Tovak;

/// <summary>A slot for one instance, which the derived class fills itself.</summary>
public abstract class SingletonZJ<T> : Component where T : SingletonZJ<T>
{
    public static T? Instance
    {
        get => Shared<T>.Value;
        protected set => Shared<T>.Value = value;
    }
}
