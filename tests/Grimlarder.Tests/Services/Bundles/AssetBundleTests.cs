/*
 * Checks what AssetBundle.Read lets through, using small archives made by Archives, and that the
 * shipped bundle matches the assets folder. One bad entry has to spoil the whole bundle with an
 * InvalidDataException, whatever good entries lie beside it. No other kind of exception is
 * accepted, not even for damaged bytes.
 */
namespace Grimlarder.Tests;

public sealed class AssetBundleTests
{
    /// <summary>
    /// The pictures fail for different reasons: they refer to something outside, refer to
    /// themselves, grow too large when drawn, or lack a usable viewBox. Some are tiny but expand
    /// enormously. Groups n1 to n18 each use the one before twice, so n18 stands for 2^18 = 262,144
    /// copies of n0, and a line of 999 cut into dashes of .001 makes 999,000 pieces.
    /// </summary>
    public static TheoryData<string> UnsafePictures =>
    [
        "not a picture",
        "<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/hostname'>]>" + Archives.Svg("&x;"),
        "<?xml-stylesheet href='http://example.com/a.css'?>" + Archives.Svg(),
        Archives.Svg("<image href='#a' id='a'/>"),
        Archives.Svg("<style>@import 'http://example.com/a.css';</style>"),
        Archives.Svg("<script/>"),
        Archives.Svg("<use href='other.svg#a'/><g id='a'/>"),
        Archives.Svg("<use xmlns:xlink='http://www.w3.org/1999/xlink' xlink:href='file:///a.svg#a'/>"),
        Archives.Svg("<circle r='5' fill='URL(http://example.com/a.svg#a)'/>"),
        Archives.Svg("<circle r='5' style='fill: red'/>"),
        Archives.Svg("<g id='a'><use href='#a'/></g>"),
        Archives.Svg("<pattern id='a'><rect fill='url(#a)'/></pattern>"),
        Archives.Svg("<g id='n0'/>" + string.Concat(Enumerable.Range(0, 18).Select(n => $"<g id='n{n + 1}'><use href='#n{n}'/><use href='#n{n}'/></g>"))),
        Archives.Svg("<pattern id='a'><rect/></pattern><g fill='url(#a)'><rect/></g>"),
        Archives.Svg("<pattern id='a'/>" + Repeat("<rect fill='url(#a)'/>", 50)),
        Archives.Svg("<clipPath id='a'/><g clip-path='url(#a)'><rect clip-path='inherit'/></g>"),
        Archives.Svg("<path d='M0 0h999' stroke='red' stroke-dasharray='.001'/>"),
        Archives.Svg($"<path d='M0 0{Repeat("h9v9", 300)}'/>"),
        Archives.Svg($"<path id='a' d='M0 0{Repeat("h9v9", 200)}'/>" + Repeat("<use href='#a'/>", 50)),
        Archives.Svg(root: ""),
        Archives.Svg(root: "viewBox='0 0 100000 100000'"),
        Archives.Svg(root: "viewBox='NaN 0 10 10'"),
        Archives.Svg(root: "viewBox='0 0 0 10'"),
    ];

    [Fact]
    public void TheVampireContentShipsWholeInTheBundleAndNowhereElse()
    {
        var assets = Path.Combine(Repository.Root, "assets");
        var sources = Directory.EnumerateFiles(Path.Combine(assets, "vampire"), "*", SearchOption.AllDirectories);

        // Paths are made relative to the assets folder and given forward slashes to match the
        // bundle's keys. Both sides are sorted, so a file missing from either one shows up.
        Assert.Equal(sources.Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/')).Order(), ShippedBundle.Files.Keys.Order());
        Assert.DoesNotContain(Assets.Shipped().Names(Assets.PictureEnding), name => name.StartsWith("vampire/"));
    }

    [Theory]
    [MemberData(nameof(UnsafePictures))]
    public void APictureThatReachesOutsideItselfOrHasNoBoundsSpoilsTheBundle(string svg) =>
        Assert.Throws<InvalidDataException>(() => AssetBundle.Read(Archives.Of(("good.svg", Archives.Svg()), ("bad.svg", svg))));

    /// <summary>
    /// The content is a valid picture in each case, so only the name can be the cause. The name
    /// good.svg is refused because the archive already has an entry called that.
    /// </summary>
    [Theory]
    [InlineData("../escape.svg")]
    [InlineData("/absolute.svg")]
    [InlineData("a\\b.svg")]
    [InlineData("plugin.dll")]
    [InlineData("good.svg")]
    public void ANameThatIsAPathARepeatOrNotDataSpoilsTheBundle(string name) =>
        Assert.Throws<InvalidDataException>(() => AssetBundle.Read(Archives.Of(("good.svg", Archives.Svg()), (name, Archives.Svg()))));

    [Fact]
    public void AnEmptyOrOversizedBundleIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => AssetBundle.Read(Archives.Of()));
        // A single byte above the limit is enough to be refused.
        Assert.Throws<InvalidDataException>(() => AssetBundle.Read(Archives.Of(("long.sound", new string('x', AssetBundle.MaxFileBytes + 1)))));
    }

    [Fact]
    public void NoDamagedByteGetsThroughOrFailsInAnUnexpectedWay()
    {
        var good = Archives.Of(("a.sound", "voice lead"));
        for (var i = 0; i < good.Length; i++)
        {
            // Each round starts from a fresh copy, so exactly one byte is wrong at a time.
            // Flipping all its bits guarantees that it differs.
            byte[] damaged = [.. good];
            damaged[i] ^= 0xff;
            // The comparison sits inside the recorded call. If altered content were read without
            // complaint, the failed assertion would be recorded as the error and, not being an
            // InvalidDataException, would fail the check below. Damage that leaves the content
            // intact may pass.
            var error = Record.Exception(() => Assert.Equal("voice lead"u8, AssetBundle.Read(damaged, "a.sound").Files["a.sound"]));
            Assert.True(error is null or InvalidDataException, $"Byte {i}: {error}");
        }
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
