/*
 * Holds a colour as three bytes and offers a fixed palette, built once through Hex.
 */
namespace Grimlarder.Platform;

public readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb White { get; } = Hex(0xffffff);

    public static Rgb Ink { get; } = Hex(0x24122e);

    public static Rgb Night { get; } = Hex(0x120a24);

    public static Rgb Cream { get; } = Hex(0xfff6df);

    public static Rgb Gold { get; } = Hex(0xffc857);

    public static Rgb Green { get; } = Hex(0x7ee04a);

    public static Rgb Red { get; } = Hex(0xf0555f);

    public static Rgb Blue { get; } = Hex(0x39b5e0);

    public static Rgb Lilac { get; } = Hex(0xcdb8f0);

    /// <summary>
    /// Each cast keeps the low eight bits, so 0xffc857 gives R 255, G 200, B 87.
    /// </summary>
    public static Rgb Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
