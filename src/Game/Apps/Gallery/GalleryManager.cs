/*
 * Shows and hides the gallery, the detail of one photo and its enlarged view. Start has the
 * GalleryInisialize fill the grid, whose buttons call back into OnClickOpenPhotoDetail. The detail
 * and the enlarged view hold the same sprite, and SetEnlarged decides which of them is seen.
 */
using System.Globalization;

namespace FirstMonth.Game.Apps;

/// <summary>The phone's photos: the grid, one photo with its date, and that photo enlarged.</summary>
public sealed class GalleryManager : Component
{
    public required Node gallery;
    public required Node photoDetail;
    public required Image photoDetailImage;

    /// <summary>The enlarged photo together with its backdrop.</summary>
    public required Node _photoDetailExtra;
    public required Image _photoDetailImageExtra;
    public required Label photoDetailDate;

    public void OpenGallery() => gallery.Show();

    public void OnCloseGallery() => gallery.Hide();

    public void OnClickOpenPhotoDetail(Sprite sprite, string date)
    {
        // A photo closed while enlarged leaves that state behind, so each one is set back to its
        // normal size before it is shown.
        SetEnlarged(false);
        photoDetailImage.Sprite = _photoDetailImageExtra.Sprite = sprite;
        photoDetailDate.Text = Written(date);
        photoDetail.Show();
    }

    public void OnClickClosePhotoDetail() => photoDetail.Hide();

    public void OnClickOpenGalleryExtra() => SetEnlarged(true);

    public void OnClickCloseGalleryExtra() => SetEnlarged(false);

    protected override void Start()
    {
        var grid = Node.Get<GalleryInisialize>();
        // Comes before the photos, so that the buttons have a manager to call.
        grid.Initialize();
        grid.GeneratePhotos();
    }

    void SetEnlarged(bool isEnlarged)
    {
        // Only the image is switched off, not the photoDetail node around it.
        photoDetailImage.Enabled = !isEnlarged;
        _photoDetailExtra.Active = isEnlarged;
    }

    // The month's name follows the game's language, not the computer's.
    string Written(string date) =>
        DateOnly.TryParse(date, CultureInfo.InvariantCulture, out var day)
            ? Localization.Get("HPLocalization", $"Month{day.Month}")
                + day.ToString(" dd, yyyy", CultureInfo.InvariantCulture)
            : date;
}
