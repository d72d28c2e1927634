/// <summary>Resets every data holder at once.</summary>
public static class ClearSingletonData
{
    public static readonly List<IClearData> list = [];

    public static void Clear()
    {
        // By index, since clearing one holder may bring another into being.
        for (int i = 0; i < list.Count; i++)
            list[i].ClearData();
    }
}
