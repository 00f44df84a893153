namespace Velkarin.Engine;

/// <summary>A plain class that belongs to the component holding it: a copy of the component gets its own.</summary>
public interface ICopiedWithOwner;

/// <summary>A component's field that a copy does not take over; it keeps what the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Ties a component's method to an argument, as data, so that a copy of the tree calls the copied component.</summary>
public static class Bind
{
    public static Action To<T>(Action<T> action, T argument) => new Binding<T>(action, argument).Invoke;

    sealed class Binding<T>(Action<T> action, T argument) : ICopiedWithOwner
    {
        public void Invoke() => action(argument);
    }
}
