/*
 * Names two kinds of blur and holds no logic itself.
 */
namespace Quorrin;

public enum TextureBlurType
{
    FastBlur,
    SampleBlur,
}
