/// <summary>The framework's byte and path utilities. This file: scrambling, which works in place and undoes itself.</summary>
public static partial class Utility
{
    /// <summary>Scrambles or unscrambles a Lua pack with the deployment's step and key.</summary>
    public static byte[] Encrypt(byte[] buffer) => Code(buffer, Settings.Current.PackStep, Settings.Current.PackKey);

    /// <summary>Combines every <paramref name="step"/>th byte, from the first on, with the key's low 8 bits.</summary>
    public static byte[] Code(byte[] data, int step, int key)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        for (long i = 0; i < data.Length; i += step)
            data[i] ^= (byte)key;

        return data;
    }

    /// <summary>Combines the data with the key, repeated as often as it takes.</summary>
    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        for (int i = 0, k = 0; i < data.Length; i++)
        {
            data[i] ^= key[k];
            k = k + 1 < key.Length ? k + 1 : 0;
        }

        return data;
    }

    public static byte[] Decrypt(byte[] data, byte[] key) => Encrypt(data, key);

    public static byte[] Encrypt(int startIndex, byte[] data, byte key)
    {
        for (int i = startIndex; i < data.Length; i++)
            data[i] ^= key;

        return data;
    }

    public static byte[] Decrypt(int startIndex, byte[] data, byte key) => Encrypt(startIndex, data, key);
}
