using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Tests.Storage;

namespace SeasonTiles.Engine.Tests.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly ResourceLoader loader;

    public ResourceLoaderTests()
    {
        Directory.CreateDirectory(Root);
        // The list's Add method is the warning callback, so a test can assert both that a problem
        // was reported and that a normal load stayed silent.
        loader = new ResourceLoader(Root, new HeadlessSpriteFactory(), warnings.Add);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The root lies one level below the temporary folder, which leaves room for files that exist
    /// but are outside the loader's reach and still get removed by Dispose.
    /// </summary>
    private string Root => folder.File("root");

    private string WriteResource(string relativePath, string content) => folder.Write(Path.Combine("root", relativePath), content);

    private void WritePicture(string relativePath, int width, int height)
    {
        var path = folder.File(Path.Combine("root", relativePath));
        // File.WriteAllBytes does not create folders, so the parents have to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, TestPng.Make(width, height));
    }

    [Fact]
    public void TextsAreListedInOrdinalOrderOfFileNames()
    {
        foreach (var name in new[] { "S0_L10.txt", "a.txt", "S0_L09.txt", "B.csv", "S1_L00.TXT", "S0_L00.txt" })
        {
            WriteResource("Levels/" + name, name);
        }

        WriteResource("Levels/notes.md", "not a text resource");
        WriteResource("Levels/.hidden.txt", "editor leftover");
        WriteResource("Levels/picture.png", "not text");
        WriteResource("Levels/Deeper/S9_L99.txt", "only direct children");

        var texts = loader.LoadAllTexts("Levels");

        // Ordinal order compares character codes, so capitals come before small letters and "a"
        // ends up last. The zero in L09 puts it before L10. S1_L00.TXT is listed too, so the
        // extension matches in any case.
        Assert.Equal(["B", "S0_L00", "S0_L09", "S0_L10", "S1_L00", "a"], texts.Select(t => t.Name));
        // Name drops the extension, while Path keeps it and stays relative to the root with
        // forward slashes.
        Assert.Equal("Levels/S0_L09.txt", texts[2].Path);
        Assert.Equal("S0_L09.txt", texts[2].Text);
    }

    [Fact]
    public void PicturesAreListedInOrdinalOrderAndSizedByTheFactory()
    {
        WritePicture("Images/Spring/Normal/tile_10.png", 4, 5);
        WritePicture("Images/Spring/Normal/tile_02.png", 6, 7);
        WritePicture("Images/Spring/Normal/Tile_99.PNG", 1, 1);
        WriteResource("Images/Spring/Normal/readme.txt", "not a picture");

        var sprites = loader.LoadAllSprites("Images/Spring/Normal");

        // "T" (84) sorts before "t" (116), so Tile_99 leads although its number is the highest.
        Assert.Equal(["Tile_99", "tile_02", "tile_10"], sprites.Select(s => s.Name));
        Assert.Equal((6, 7), (sprites[1].Width, sprites[1].Height));
        Assert.Equal(Path.Combine(Root, "Images", "Spring", "Normal", "tile_02.png"), sprites[1].SourcePath);
        Assert.Empty(warnings);
    }

    [Fact]
    public void PictureThatIsNotAPngIsKeptWithoutSizeAndReported()
    {
        WriteResource("Images/Special/A/fake.png", "plain text");

        var sprite = Assert.Single(loader.LoadAllSprites("Images/Special/A"));

        Assert.Equal((0, 0), (sprite.Width, sprite.Height));
        // The bad picture stays in the list, so a caller still gets its name, and the single
        // warning is what tells it apart from a good one.
        Assert.Contains("fake.png", Assert.Single(warnings));
    }

    [Fact]
    public void MissingFolderGivesEmptyLists()
    {
        Assert.Empty(loader.LoadAllTexts("Levels"));
        Assert.Empty(loader.LoadAllSprites("Images/Winter/Normal"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void TextByNamePrefersCsvThenTxt()
    {
        WriteResource("Texts.csv", "csv");
        WriteResource("Texts.txt", "txt");
        WriteResource("Mods/Extra/Texts.txt", "mod txt");

        // Both files exist in the root, so the csv wins; the Mods folder has just a txt, which is
        // then used.
        Assert.Equal("csv", loader.LoadText("Texts"));
        Assert.Equal("mod txt", loader.LoadText("Mods/Extra/Texts"));
        Assert.Null(loader.LoadText("Missing"));
        // A text is asked for without its extension, so the full file name finds nothing even
        // though the file is there. LoadSprite differs and takes both forms.
        Assert.Null(loader.LoadText("Texts.csv"));
    }

    [Fact]
    public void TextIsUtf8WithTheByteOrderMarkDropped()
    {
        File.WriteAllBytes(Path.Combine(Root, "Texts.csv"), [0xEF, 0xBB, 0xBF, .. "Code;PT\nHELLO;Olá, tradução\n"u8.ToArray()]);

        Assert.Equal("Code;PT\nHELLO;Olá, tradução\n", loader.LoadText("Texts"));
    }

    [Fact]
    public void SinglePictureByPathWithOrWithoutExtension()
    {
        WritePicture("Images/flag_en.png", 8, 6);

        Assert.Equal(8, loader.LoadSprite("Images/flag_en")?.Width);
        Assert.Equal(6, loader.LoadSprite("Images/flag_en.png")?.Height);
        Assert.Null(loader.LoadSprite("Images/flag_xx"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Levels/../../outside")]
    [InlineData("./../outside")]
    [InlineData("..\\outside")]
    [InlineData("Levels//../outside")]
    [InlineData("C:/outside")]
    public void NamesThatLeaveTheRootAreRejected(string name)
    {
        // Without files at the targets, a null or empty result could simply mean that nothing was
        // found.
        PlaceDecoysOutsideTheRoot();

        Assert.Null(loader.LoadText(name));
        Assert.Null(loader.LoadSprite(name));
        Assert.Empty(loader.LoadAllTexts(name));
        Assert.Empty(loader.LoadAllSprites(name));
    }

    [Fact]
    public void RootedNamesAreRejected()
    {
        PlaceDecoysOutsideTheRoot();
        // Path.Combine discards its first part when the second is rooted, so a plain join of root
        // and name would reach this decoy.
        var outside = folder.File("outside");

        Assert.Null(loader.LoadText(outside));
        Assert.Null(loader.LoadSprite(outside));
        Assert.Empty(loader.LoadAllTexts(outside));
        Assert.Empty(loader.LoadAllSprites(outside));
    }

    [Fact]
    public void DecodingAheadTakesFilesAndWholeFoldersInListingOrderAndNothingOutsideTheRoot()
    {
        PlaceDecoysOutsideTheRoot();
        WritePicture("Images/Map/Strip1.png", 1, 1);
        WritePicture("Images/Map/Strip0.png", 1, 1);
        WriteResource("Images/Map/readme.txt", "not a picture");
        var recorder = new DecodeAheadRecorder();

        // Back.png is never written, yet it is expected below: a single file is passed on without
        // a check that it exists. A trailing slash asks for a whole folder, which is listed in
        // ordinal order with non-pictures skipped. The last three names point outside the root and
        // must leave no trace in the recorder.
        new ResourceLoader(Root, recorder).DecodeAhead(["Images/Back.png", "Images/Map/", "../outside.png", "../outside/", folder.File("outside.png")]);

        Assert.Equal(
            [Path.Combine(Root, "Images", "Back.png"), Path.Combine(Root, "Images", "Map", "Strip0.png"), Path.Combine(Root, "Images", "Map", "Strip1.png")],
            recorder.Asked);
    }

    [Fact]
    public void ASizeIsNoPictureOfItsOwnButTravelsWithItsPictureLargestFirst()
    {
        WritePicture("Images/Map/Strip0.png", 8, 10);
        WritePicture("Images/Map/Strip0@2.png", 2, 3);
        WritePicture("Images/Map/Strip0@4.png", 4, 5);
        WritePicture("Images/Map/Strip1.png", 8, 10);
        WritePicture("Images/Map/Lost@4.png", 4, 5);
        var recorder = new DecodeAheadRecorder();
        var sized = new ResourceLoader(Root, recorder);
        string map = Path.Combine(Root, "Images", "Map");

        IReadOnlyList<Sprite> sprites = sized.LoadAllSprites("Images/Map");
        sized.DecodeAhead(["Images/Map/"], drawnWidth: 3);

        Assert.Equal(["Strip0", "Strip1"], sprites.Select(s => s.Name));
        Assert.Equal(["Strip0.png", "Strip1.png"], sized.ListPictures("Images/Map"));
        PictureSize[] strip0 = [new(4, Path.Combine(map, "Strip0@4.png")), new(2, Path.Combine(map, "Strip0@2.png"))];
        Assert.Equal(strip0, recorder.Sizes[Path.Combine(map, "Strip0.png")].Smaller);
        Assert.Equal((IReadOnlyList<PictureSize>)[], recorder.Sizes[Path.Combine(map, "Strip1.png")].Smaller);
        Assert.Equal(3f, recorder.Sizes[Path.Combine(map, "Strip1.png")].DrawnWidth);
        Assert.Equal([Path.Combine(map, "Strip0.png"), Path.Combine(map, "Strip1.png")], recorder.Asked);
    }

    [Fact]
    public void ASizeThatIsCutShortOfAnotherShapeOrWithoutItsPictureIsNamed()
    {
        WritePicture("Images/Map/Strip0.png", 80, 100);
        WritePicture("Images/Map/Strip0@40.png", 40, 50);
        WritePicture("Images/Map/Strip1.png", 80, 100);
        WritePicture("Images/Map/Strip1@40.png", 40, 60);
        WritePicture("Images/Map/Strip2.png", 80, 100);
        WritePicture("Images/Map/Strip2@50.png", 40, 50);
        WritePicture("Images/Map/Strip3.png", 80, 100);
        File.WriteAllBytes(folder.File("root/Images/Map/Strip3@40.png"), TestPng.Make(40, 50)[..30]);
        WritePicture("Images/Map/Strip4@40.png", 40, 50);
        WritePicture("Images/Map/Strip5.png", 80, 100);
        WritePicture("Images/Map/Strip5@160.png", 160, 200);

        Assert.Equal(
            [
                "Picture 'Images/Map/Strip1@40.png' is 40 × 60 pixels; as 'Strip1.png' (80 × 100) made 40 wide it must be 40 × 50, narrower than the picture",
                "Picture 'Images/Map/Strip2@50.png' is 40 × 50 pixels; as 'Strip2.png' (80 × 100) made 50 wide it must be 50 × 62, narrower than the picture",
                "Picture 'Images/Map/Strip3@40.png' is not a readable PNG (damaged or cut short)",
                "Picture 'Images/Map/Strip4@40.png' is a smaller size of 'Strip4.png', which is missing or not a readable PNG",
                "Picture 'Images/Map/Strip5@160.png' is 160 × 200 pixels; as 'Strip5.png' (80 × 100) made 160 wide it must be 160 × 200, narrower than the picture",
            ],
            loader.CheckSmallerSizes("Images/Map"));
    }

    [Fact]
    public void EmptyFolderNameListsTheRoot()
    {
        WriteResource("Texts.csv", "table");

        // An empty name stands for the root itself, and the resulting path has no leading slash.
        Assert.Equal("Texts.csv", Assert.Single(loader.LoadAllTexts("")).Path);
    }

    /// <summary>
    /// Covers the four load calls: a text and a picture named "outside" for the single loads, and a
    /// folder of that name holding one of each for the listings.
    /// </summary>
    private void PlaceDecoysOutsideTheRoot()
    {
        folder.Write("outside.txt", "secret");
        folder.Write("outside.png", "secret");
        folder.Write("outside/secret.txt", "secret");
        File.WriteAllBytes(folder.File("outside/secret.png"), TestPng.Make(1, 1));
    }
}
