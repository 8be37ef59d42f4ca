/*
 * Exercises the bundle loader and the bundle description against a loopback server that answers
 * one path with a small archive. The archive holds a new picture, extra/ghost, and a second
 * ui/coin, so a test can see what loading and giving back a bundle do to a name that is already
 * read elsewhere. The rig takes the server's address as its SERVER setting, which lets the tests
 * give the loader bare paths.
 */
namespace Grimlarder.Tests;

public sealed class LoaderTests : IDisposable
{
    private const string Address = "/pack/Standalone/extra";

    private static readonly byte[] Extra = Archives.Of(("extra/ghost.svg", Archives.Svg()), ("ui/coin.svg", Archives.Svg()));

    private readonly LoopbackServer _server = new() { [Address] = new Reply(Extra) };
    private readonly Rig _rig;

    public LoaderTests() => _rig = new Rig { Save = Saves.TutorialsDone, Settings = { ["SERVER"] = _server.Address } }.ToHome();

    public void Dispose()
    {
        _rig.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheLoaderFillsInThePlatformPlacesItsAssetAndGivesTheBundleBack()
    {
        var coin = _rig.World.Assets.Read("ui/coin", Assets.PictureEnding);
        var loader = new AssetBundleLoader { PlatformFolder = true, AssetName = "extra/ghost.svg", InstantiateAfterLoad = true };
        // The path has no platform in it, yet the server only has /pack/Standalone/extra:
        // PlatformFolder must put the folder in before the last part, or nothing loads.
        loader.SetURL("/pack/extra");

        var holder = _rig.World.Spawn(new Node("holder").With(loader));
        _rig.Until(() => loader.IsLoaded);

        Assert.Equal("extra/ghost", holder["ghost"].Sprite.Picture);
        Assert.Equal("NA", _rig.Prefs.GetString("NA"));
        Assert.Equal(coin, _rig.World.Assets.Read("ui/coin", Assets.PictureEnding));

        // Removing the node that carries the loader is what gives the bundle back, a step later.
        // The ghost must go with it, while ui/coin reads as it did before.
        holder.Remove();
        _rig.Step();
        Assert.Null(_rig.World.Assets.Read("extra/ghost", Assets.PictureEnding));
        Assert.Equal(coin, _rig.World.Assets.Read("ui/coin", Assets.PictureEnding));
    }

    [Fact]
    public void AVersionIsFetchedOnceAndMustMatchItsChecksum()
    {
        var loader = new AssetBundleLoader { AssetName = "extra/ghost.png" };
        _rig.World.Spawn(new Node("holder").With(loader));
        _rig.Step();
        loader.SetURL(Address);

        (int, uint, bool, int)[] loads = [(1, 0, false, 1), (1, AssetBundle.Checksum(Extra), false, 1), (2, 0, false, 2), (3, 7, true, 3)];
        foreach (var (version, crc, fails, requests) in loads)
        {
            loader.LoadFromCacheOrDownload(version, crc);
            _rig.Until(() => loader.IsLoaded);
            Assert.Equal((fails, fails, requests), (loader.IsError, loader.Asset is null, _server.TimesAsked(Address)));
        }
    }

    [Fact]
    public void ADescriptionKeepsItsPathsWithForwardSlashesAndListsItsFiles()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_rig.Folder, "art")).FullName.Replace('\\', '/');
        File.WriteAllText(folder + "/a.svg", "");
        File.WriteAllText(folder + "/a.svg.meta", "");
        var data = new AssetBundleData("", "plain");
        Assert.Equal("plain", data.Path);

        data.SetPath(@"out\bundles\one");
        data.AddFile(@"sounds\gone");
        // An empty pattern becomes *.*, and the entry is expanded when the paths are listed,
        // leaving out a.svg.meta. Once sounds/gone is removed, the folder moves up to index 0.
        data.AddDirectory(folder + "/", "");
        data.AddFile(@"sounds\bell");
        data.Remove("sounds/gone");

        Assert.Equal(("out/bundles", "one"), (data.Directory, data.File));
        Assert.Equal((folder + "/*.*", "sounds", null), (data.GetContent(0)!.Name, data.GetContent(1)!.Directory, data.GetContent(2)));
        Assert.Equal([folder + "/a.svg", "sounds/bell"], data.GetAllContentsPath());
    }
}
