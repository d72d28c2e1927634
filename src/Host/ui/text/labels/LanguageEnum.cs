/// <summary>
/// Numbers the languages from 1; UILanguageHelper subtracts 1 to index its table files.
/// </summary>
public enum LanguageEnum
{
    Cn = 1,
    En = 2,
}
