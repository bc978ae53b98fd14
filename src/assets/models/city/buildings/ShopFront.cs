namespace Tagrun.Assets;

/// <summary>The ground floor of a wall that faces a street: shops with signs and awnings.</summary>
public static class ShopFront
{
    const float Frontage = 7.6f, GlassTop = 3.1f, FasciaHeight = 0.95f;

    static readonly string[] Names =
    [
        "CAFE", "PIZZA", "BANK", "DELI", "SUSHI", "BAR", "VINYL", "MARKET", "TACO", "BISTRO", "FOTO", "GYM", "KEBAB", "DINER", "MODA",
        "TEA", "LOTTO", "SALON", "RADIO", "GRILL", "TATTOO", "FLORA", "VELO", "RAMEN", "JAZZ", "OPTIK", "GELATO", "MINI MART", "ATELIER",
    ];

    static readonly string[] BladeNames = ["HOTEL", "CLUB", "KINO", "INN", "JAZZ", "MOTEL", "BAR"];

    public static void Draw(MeshBuilder mesh, float length, Color trim, int seed, Fidelity fidelity)
    {
        var chance = new Random(seed);
        var width = (length - 0.8f) / Spread.Count(length - 0.8f, Frontage);
        foreach (var x in Spread.Evenly(length - 0.8f, Frontage))
        {
            using var _ = mesh.At(new(x, 0, 0));
            DrawShop(mesh, width - 0.8f, new Random(chance.Next()), fidelity);
            if (fidelity == Fidelity.Near) mesh.Pier(-width / 2, 0, 0.6f, GlassTop + FasciaHeight + 0.3f, 0.2f, trim);
        }

        if (fidelity == Fidelity.Near) mesh.Pier(length / 2 - 0.4f, 0, 0.6f, GlassTop + FasciaHeight + 0.3f, 0.2f, trim);
    }

    /// <summary>A tall sign that sticks out over the pavement and reads from both ends of the street.</summary>
    public static void Blade(MeshBuilder mesh, float x, float bottom, int seed, Fidelity fidelity)
    {
        const float Letter = 1.15f;
        var chance = new Random(seed);
        var (name, board, neon) = (chance.Pick(BladeNames), chance.Pick(CityPaint.Accents), chance.Pick(CityPaint.Neon));
        var height = name.Length * Letter + 0.5f;
        var letters = Coat.Glowing(Color.Blend(neon, Color.White, 0.3f), 0.5f).LitAtNight(neon);
        mesh.Box(new(x, bottom + height / 2, -0.95f), new(0.3f, height, 1.3f), new Coat(board).LitAtNight(neon.Shaded(0.25f)));
        if (fidelity == Fidelity.Far) return;

        mesh.Ledge(x, bottom + height, 0.4f, 0.15f, 1.7f, CityPaint.Iron);
        foreach (var turn in (int[])[-90, 90])
        {
            using var _ = mesh.At(new(x, bottom + height + 0.3f, -0.95f), turn);
            for (var i = 0; i < name.Length; i++) mesh.Text(name[i..(i + 1)], new(0, -(i + 1) * Letter, -0.19f), 0.75f, letters, 0.22f);
        }
    }

    static void DrawShop(MeshBuilder mesh, float width, Random chance, Fidelity fidelity)
    {
        var (name, paint, neon) = (chance.Pick(Names), chance.Pick(CityPaint.Accents), chance.Pick(CityPaint.Neon));
        var (hasAwning, isStriped, doorSide) = (chance.Odds(0.62f), chance.Odds(0.6f), chance.Sign());
        var light = Color.Blend(CityPaint.WarmLight, neon, chance.Range(0f, 0.35f)).Shaded(chance.Odds(0.85f) ? 0.8f : 0.15f);
        var glass = Coat.Glossy(Color.Hex(0x6F8C9E), 0.5f).LitAtNight(light);

        mesh.Panel(0, 0, width + 0.2f, GlassTop + FasciaHeight, fidelity == Fidelity.Near ? 0.03f : 0.06f, paint.Shaded(0.7f), paint);
        mesh.Panel(0, 0.55f, width - 0.4f, GlassTop - 0.7f, fidelity == Fidelity.Near ? 0.06f : 0.14f, glass, Color.Hex(0x22303F));
        if (fidelity == Fidelity.Far) return;

        if (hasAwning) DrawAwning(mesh, width, paint.Shaded(1.2f), isStriped, fidelity);
        var letters = new Coat(CityPaint.White).LitAtNight(neon);
        if (fidelity == Fidelity.Middle)
        {
            mesh.Panel(0, GlassTop + 0.35f, name.Length * 0.45f, 0.3f, 0.14f, letters with { Color = Color.Blend(paint, Color.White, 0.55f) });
            return;
        }

        mesh.Ledge(0, GlassTop, width + 0.2f, FasciaHeight, 0.22f, paint, BoxFaces.Back | BoxFaces.Bottom | BoxFaces.Top);
        mesh.Caption(name, 0, GlassTop + FasciaHeight / 2 + 0.03f, width - 1, 0.5f, 0.25f, letters);

        var door = doorSide * (width / 2 - 0.95f);
        mesh.Panel(door, 0, 1.5f, GlassTop, 0.1f, paint.Shaded(0.75f));
        mesh.Panel(door, 0.35f, 0.95f, 2f, 0.12f, glass, Color.Hex(0x2C3C4C));
        DrawDisplay(mesh, -doorSide * 0.75f, width - 1.9f, paint, light, chance);
    }

    static void DrawDisplay(MeshBuilder mesh, float centre, float width, Color paint, Color light, Random chance)
    {
        var paneWidth = width / Spread.Count(width, 2.1f);
        foreach (var x in Spread.Evenly(width, 2.1f)) mesh.Panel(centre + x - paneWidth / 2, 0.55f, 0.09f, GlassTop - 0.7f, 0.1f, paint);
        foreach (var x in Spread.Evenly(width - 0.3f, 0.95f))
        {
            var goods = Color.Blend(chance.Pick(CityPaint.Neon), Palette.Slate, 0.5f).Shaded(0.8f);
            mesh.Panel(centre + x, 0.55f, chance.Range(0.4f, 0.75f), chance.Range(0.3f, 1.1f), 0.08f, new Coat(goods).LitAtNight(goods * light));
        }
    }

    static void DrawAwning(MeshBuilder mesh, float width, Color cloth, bool isStriped, Fidelity fidelity)
    {
        const float Reach = 1.6f, Low = 2.55f, Valance = 0.25f;
        var stripes = isStriped && fidelity == Fidelity.Near ? (int)(width / 1.3f) * 2 + 1 : 1;
        var plain = isStriped && stripes == 1 ? Color.Blend(cloth, CityPaint.White, 0.45f) : cloth;
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (width * i / stripes - width / 2, width * (i + 1) / stripes - width / 2);
            var colour = i % 2 == 0 ? plain : CityPaint.White;
            mesh.Quad(new(left, Low, -Reach), new(left, GlassTop + 0.1f, -0.1f), new(right, GlassTop + 0.1f, -0.1f), new(right, Low, -Reach), colour);
            mesh.Panel((left + right) / 2, Low - Valance, right - left, Valance, Reach, colour);
        }

        var half = width / 2;
        mesh.Quad(new(half, Low - Valance, -Reach), new(half, GlassTop, 0), new(-half, GlassTop, 0), new(-half, Low - Valance, -Reach), cloth);
        mesh.Mirrored(() => mesh.Triangle(new(half, Low - Valance, -Reach), new(half, Low, -Reach), new(half, GlassTop + 0.1f, 0), cloth));
    }
}
