namespace FerroWind.Content;

/// <summary>The guns as they are shown outside a fight: as pictures, on the home stand and in the pickers.</summary>
static class GunContent
{
    public static void Register(AssetLibrary library)
    {
        foreach (int level in Enumerable.Range(1, Constant.GunCount))
        {
            string number = level.ToString();
            library.Add(GetConst.RESOURCE_GUNUIPATH + number, Art.Gun(level));
            library.Add(GetConst.RESOURCE_3DITEM + number, new Template(number, () => GunStand.Gun(level)));
            library.AddTemplates(GunCarousel.ModelFolder, new Template(number, () => CarouselGun.Build(level)));
        }
    }

    /// <summary>The scale that shows a gun about so long. It evens out long and short guns, but only in part.</summary>
    public static float ScaleFor(this GunModel gun, float length)
    {
        const float UsualLength = 0.82f, DifferenceKept = 0.5f;
        float own = gun.Mesh.Bounds.Size.Z;
        return length / own * MathF.Pow(own / UsualLength, DifferenceKept);
    }
}
