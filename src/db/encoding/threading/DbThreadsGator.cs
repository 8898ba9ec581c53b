namespace Vorbix;

/// <summary>A gate at which threads wait until another opens it. Opening lets every waiter through.</summary>
public sealed class DbThreadsGator(bool gateIsOpen = true) : IDisposable
{
    readonly ManualResetEventSlim gate = new(gateIsOpen);

    /// <summary>Waits for the gate to be open; false when the time ran out first.</summary>
    public bool PutGateHere(int milliseconds = Timeout.Infinite) => gate.Wait(milliseconds);

    public bool OpenGate()
    {
        gate.Set();
        return true;
    }

    public bool CloseGate()
    {
        gate.Reset();
        return true;
    }

    public void Dispose() => gate.Dispose();
}
