namespace FerroWind.Content;

/// <summary>The guns as they are shown outside a fight: as pictures, on the home stand and in the pickers.</summary>
static class GunContent
{
    public static void Register(AssetLibrary library)
    {
        foreach (int level in Enumerable.Range(1, Constant.GunCount))
        {
            string number = level.ToString(CultureInfo.InvariantCulture);
            library.Add(GetConst.RESOURCE_GUNUIPATH + number, Art.Gun(level));
            library.Add(GetConst.RESOURCE_3DITEM + number, new Template(number, () => GunStand.Gun(level)));
            library.AddTemplates(GunCarousel.ModelFolder, new Template(number, () => CarouselGun.Build(level)));
        }
    }

    /// <summary>The scale that shows a gun so long, unless that would make it too tall for its stand.</summary>
    public static float ScaleFor(this GunModel gun, float length)
    {
        const float TallestShare = 0.5f;
        var size = gun.Mesh.Bounds.Size;
        return length * MathF.Min(1 / size.Z, TallestShare / size.Y);
    }
}
