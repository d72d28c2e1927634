/// <summary>One sound. Its type is 1 for music, 2 for a sound effect and 3 for speech.</summary>
public sealed class T_gameSound : ConfigRow<T_gameSound, int>
{
    public int Id;
    public string Path = "";
    public string Aname = "";
    public string Abname = "";
    public int Type;
    public int BundleType;
    public int Role;

    internal override int Key => Id;

    public override void Read()
    {
        Id = ReadInt();
        Path = ReadString();
        Aname = ReadString();
        Abname = ReadString();
        Type = ReadInt();
        BundleType = ReadInt();
        Role = ReadInt();
    }

    public override void Write()
    {
        WriteInt(Id);
        WriteString(Path);
        WriteString(Aname);
        WriteString(Abname);
        WriteInt(Type);
        WriteInt(BundleType);
        WriteInt(Role);
    }
}

/// <summary>The sounds by id.</summary>
public sealed class T_gameSoundMgr : ConfigTable<int, T_gameSound>;
