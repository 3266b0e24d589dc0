namespace Orvane.UI;

/// <summary>Shows a song's cover on its node's image: the default one until it has loaded, or if it never does.</summary>
public sealed class CoverView : Component
{
    private string wanted = "";

    public void Show(SongData song)
    {
        string path = wanted = Const.GetImagePath(song.Cover);
        Put(SpriteManager.GetSprite("default_cover"));
        ResourceManager.Instance.LoadTexture(path, cover =>
        {
            // A cell may have moved on to another song by the time that a cover arrives.
            if (cover != null && path == wanted && !IsDestroyed)
                Put(cover);
        });
    }

    private void Put(Sprite? cover) => Node.Require<Image>().Sprite = cover;
}
