using System.Runtime.CompilerServices;

namespace Linkfall.Engine;

/// <summary>What a routine yields: how long to leave it alone.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>An awaitable wait in game time that is dropped when its owner ends.</summary>
public readonly struct Delay(Lifetime owner, float seconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.After(seconds, continuation);

    public void GetResult()
    {
    }
}
