/*
 * Builds one button for each photo in _gallery, which opens that photo in the GalleryManager.
 * Initialize finds the manager and has to run before a click can have any effect.
 */
namespace FirstMonth.Game.Apps;

/// <summary>Fills the gallery's grid. It sits beside the <see cref="GalleryManager"/>.</summary>
public sealed class GalleryInisialize : Singleton<GalleryInisialize>
{
    public required Widget _photoContainer;
    public required Func<PictureButton> _photoPrefab;
    public IReadOnlyList<GalleryDataContainer> _gallery = [];

    GalleryManager? _galleryManager;

    public void Initialize() => _galleryManager = Node.Get<GalleryManager>();

    public void GeneratePhotos()
    {
        // Emptied first, so that generating again replaces the buttons rather than doubling them.
        _photoContainer.DestroyChildren();
        foreach (var (sprite, date) in _gallery.Select(photo => photo.Data))
        {
            var item = _photoPrefab();
            item.Picture.Sprite = sprite;
            item.Root.OnClick.AddListener(() => _galleryManager?.OnClickOpenPhotoDetail(sprite, date));
            _photoContainer.Add(item.Root);
        }
    }
}
