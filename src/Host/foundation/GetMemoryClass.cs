/// <summary>A probe of the device's free memory.</summary>
public sealed class GetMemoryClass : Behaviour
{
    private const int EnoughMb = 200;

    /// <summary>The free memory at the latest probe, in whole MiB.</summary>
    public long avaliableMb;

    /// <summary>Whether at least 200 MiB are free.</summary>
    public bool GetMemoryStatus()
    {
        avaliableMb = Application.Facts.FreeMemoryBytes() >> 20;
        Loger.Log($"FreeMemory:{avaliableMb} MB");
        if (avaliableMb < EnoughMb)
            Loger.Log("内存不足！");
        return avaliableMb >= EnoughMb;
    }
}
