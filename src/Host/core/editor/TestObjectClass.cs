namespace Kestrune;

/// <summary>A sample record, for trying out pools and the like.</summary>
public sealed class TestObjectClass(string name, int value1, float value2)
{
    public string name = name;
    public int value1 = value1;
    public float value2 = value2;

    public override string ToString() => $"name={name} value1={value1} = value2={value2}";
}
