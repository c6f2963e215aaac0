/*
 * Builds the gallery's three views and wires their buttons to one GalleryManager, while a
 * GalleryInisialize gets the shared photos, the grid and a factory for its picture buttons. The
 * managers are made first, with the blank images and the date label; the constructor then lays out
 * those same objects, so what the manager puts in them shows on the pages. PhoneUi places Grid and
 * Detail inside the handset but Enlarged beside it, which frees the large photo from the phone's
 * edges.
 */
namespace FirstMonth.Scenes;

/// <summary>The photos: a grid, one with its date, and that one held up over the whole screen.</summary>
sealed class GalleryApp
{
    public GalleryApp(Node managers)
    {
        var grid = new Widget("Photos") { Layout = Layout.Wrap, Gap = 8 };
        managers.Attach(
            new GalleryInisialize
            {
                _photoContainer = grid,
                _photoPrefab = () => PhoneStyle.PictureButton("Photo", new(136, 102)),
                _gallery = GameContent.Shared.Photos,
            }
        );
        var gallery = Manager = managers.Attach(
            new GalleryManager
            {
                gallery = Grid,
                photoDetail = Detail,
                photoDetailImage = new(),
                _photoDetailExtra = Enlarged,
                _photoDetailImageExtra = new(),
                photoDetailDate = new(TextStyles.Heading.Sized(21).Centered) { Shrinks = true },
            }
        );
        Grid.Body.Padding = (0, 0, 4, 0);
        Grid.Body.Add(new ScrollView(grid) { Padding = (12, 10, 8, 10) });
        Grid.Back.OnClick.AddListener(gallery.OnCloseGallery);

        var print = Print(gallery.photoDetailImage, width: 256);
        print.Add(gallery.photoDetailDate);
        (Detail.Body.Justify, Detail.Body.Gap, print.Angle) = (Align.Center, 28, -2);
        Detail.Body.Add(print.PopsIn());
        Detail.Body.Add(new RoundButton("Enlarge", "zoom", Palette.Sun, 60) { Does = gallery.OnClickOpenGalleryExtra });
        Detail.Back.OnClick.AddListener(gallery.OnClickClosePhotoDetail);

        var large = Enlarged.Add(Print(gallery._photoDetailImageExtra, width: 800).PopsIn());
        large.Add(RoundButton.Close("Close photo")).OnClick.AddListener(gallery.OnClickCloseGalleryExtra);
        // A click on the dimmed surround closes the photo just as the close button does.
        Enlarged.Clicked += gallery.OnClickCloseGalleryExtra;
    }

    /// <summary>
    /// Initializers run before the constructor's body, so the three views exist by the time the
    /// manager is given them.
    /// </summary>
    public AppPage Grid { get; } = new("Gallery app", "Gallery", Palette.Sun);
    public AppPage Detail { get; } = new("Photo page", "Gallery", Palette.Sun);
    public Dimmer Enlarged { get; } = new("Enlarged photo") { Active = false };
    public GalleryManager Manager { get; }

    /// <summary>
    /// Sizes the photo at four to three and sets it in a paper card: a width of 256 makes it 192
    /// high, and 800 makes it 600.
    /// </summary>
    static Card Print(Image photo, float width)
    {
        (photo.Width, photo.Height, photo.Radius) = (width, width * 0.75f, 6);
        return new Card
        {
            Fill = Palette.Paper,
            Radius = 12,
            Padding = 14,
            With = [photo],
        };
    }
}
