/// <summary>Holds data that can be reset.</summary>
public interface IClearData
{
    void ClearData();
}
