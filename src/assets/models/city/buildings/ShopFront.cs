/*
 * Dresses the street side of a ground floor in the space of one wall, where x runs along it, y
 * goes up and negative z points out to the street. Draw splits the wall into equal bays and gives
 * each a Shop with the next trade, paint and seed; DrawShop then builds it up in thin layers, from
 * painted front and glass to display, door and awning. Random choices are made before detail is
 * dropped, so a shop keeps its colours and awning as the fidelity changes. Blade is separate and
 * hangs a vertical sign on the wall above.
 */
namespace Tagrun.Assets;

/// <summary>One business behind a shop front.</summary>
public readonly record struct Shop(string Name, Wares Wares, Color Paint, int Seed);

/// <summary>The ground floor of a wall that faces a street: shops with signs and awnings.</summary>
public static class ShopFront
{
    const float Frontage = 7.6f, GlassTop = 3.1f, FasciaHeight = 0.95f;

    // Shops follow each other in this order, so no two of a kind stand side by side.
    static readonly (string Name, Wares Wares)[] Trades =
    [
        ("CAFE", Wares.Tables), ("MODA", Wares.Clothes), ("DELI", Wares.Shelves), ("PIZZA", Wares.Tables),
        ("VINYL", Wares.Shelves), ("SPORT", Wares.Clothes), ("SUSHI", Wares.Tables), ("MARKET", Wares.Shelves),
        ("BAR", Wares.Tables), ("JEANS", Wares.Clothes), ("FOTO", Wares.Shelves), ("TACO", Wares.Tables),
        ("ATELIER", Wares.Clothes), ("TEA", Wares.Shelves), ("BISTRO", Wares.Tables), ("LOTTO", Wares.Shelves),
        ("RETRO", Wares.Clothes), ("KEBAB", Wares.Tables), ("RADIO", Wares.Shelves), ("DINER", Wares.Tables),
        ("OUTLET", Wares.Clothes), ("FLORA", Wares.Shelves), ("RAMEN", Wares.Tables), ("OPTIK", Wares.Shelves),
        ("GELATO", Wares.Tables), ("BOUTIQUE", Wares.Clothes), ("MINI MART", Wares.Shelves), ("GRILL", Wares.Tables),
        ("COMICS", Wares.Shelves),
    ];

    static readonly Color[] Rooms = CityPaint.Colours(0xB39468, 0x8FA0A6, 0xA8806A, 0x9BA382);
    static readonly string[] BladeNames = ["HOTEL", "CLUB", "KINO", "INN", "JAZZ", "MOTEL", "BAR"];

    public static void Draw(MeshBuilder mesh, float length, Color trim, int seed, Fidelity fidelity)
    {
        // Kept below about a million so that shop * 3 cannot overflow and the indices stay
        // positive.
        var shop = new Random(seed).Next(1 << 20);
        // The 0.8 leaves room for the piers at both ends. With a length of 16 and two shops, each
        // bay is 7.6 wide and its shop 6.8.
        var width = (length - 0.8f) / Spread.Count(length - 0.8f, Frontage);
        foreach (var x in Spread.Evenly(length - 0.8f, Frontage))
        {
            using var _ = mesh.At(new(x, 0, 0));
            // The list wraps round, so its last and first trades are neighbours too and must
            // differ in kind.
            var (name, wares) = Trades[shop % Trades.Length];
            var paint = CityPaint.Accents[shop * 3 % CityPaint.Accents.Length];
            DrawShop(mesh, new Shop(name, wares, paint, Seed: shop++), width - 0.8f, fidelity);
            // Each bay draws only the pier on its left edge; the one after the loop closes the
            // right end of the row.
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
        // HOTEL has five letters and gives a board of 6.25, which includes 0.5 to spare at the
        // ends.
        var height = name.Length * Letter + 0.5f;
        var letters = Coat.Glowing(Color.Blend(neon, Color.White, 0.3f), 0.5f).LitAtNight(neon);
        mesh.Box(new(x, bottom + height / 2, -0.95f), new(0.3f, height, 1.3f), new Coat(board).LitAtNight(neon.Shaded(0.25f)));
        if (fidelity == Fidelity.Far) return;

        mesh.Ledge(x, bottom + height, 0.4f, 0.15f, 1.7f, CityPaint.Iron);
        // The text is drawn once for each broad face. The board is 0.3 thick, so letters at 0.19
        // from its middle stand 0.04 clear of the surface.
        foreach (var turn in (int[])[-90, 90])
        {
            using var _ = mesh.At(new(x, bottom + height + 0.3f, -0.95f), turn);
            for (var i = 0; i < name.Length; i++)
                mesh.Text(name[i..(i + 1)], new(0, -(i + 1) * Letter, -0.19f), 0.75f, letters, 0.22f);
        }
    }

    /// <summary>One shop, centred on the pen.</summary>
    public static void DrawShop(MeshBuilder mesh, Shop shop, float width, Fidelity fidelity)
    {
        var (name, paint, chance) = (shop.Name, shop.Paint, new Random(shop.Seed));
        // The order of these draws is part of a shop's look: an extra one in between would change
        // what follows, down to the goods in the window, which go on with the same Random.
        var (neon, room) = (chance.Pick(CityPaint.Neon), chance.Pick(Rooms));
        var (hasAwning, isStriped, doorSide) = (chance.Odds(0.55f), chance.Odds(0.65f), chance.Sign());
        var light = CityPaint.WarmLight.Shaded(chance.Odds(0.85f) ? 1.1f : 0.2f);
        // The front lies one step out from the wall and the glass two. Near that puts the glass at
        // 0.06, just behind the goods, which ShopWindow paints at 0.08.
        var (glass, step) = (ShopWindow.Interior(room, light), fidelity == Fidelity.Near ? 0.03f : 0.07f);

        mesh.Panel(0, 0, width + 0.2f, GlassTop + FasciaHeight, step, paint.Shaded(0.8f), paint);
        mesh.Panel(0, ShopWindow.Sill, width - 0.4f, ShopWindow.Height, 2 * step, glass, Color.Hex(0x2C3F55));
        if (fidelity == Fidelity.Far) return;

        if (hasAwning) DrawAwning(mesh, width, paint.Shaded(1.2f), isStriped, fidelity);
        var letters = new Coat(CityPaint.White).LitAtNight(neon);
        // At middle distance a pale bar stands in for the name, 0.45 wide per letter, so CAFE gets
        // 1.8. It keeps the night light of the real letters.
        if (fidelity == Fidelity.Middle)
        {
            mesh.Panel(0, GlassTop + 0.35f, name.Length * 0.45f, 0.3f, 0.14f,
                letters with { Color = Color.Blend(paint, Color.White, 0.55f) });
            return;
        }

        mesh.Ledge(0, GlassTop, width + 0.2f, FasciaHeight, 0.22f, paint, BoxFaces.Back | BoxFaces.Bottom | BoxFaces.Top);
        mesh.Caption(name, 0, GlassTop + FasciaHeight / 2 + 0.03f, width - 1, 0.5f, 0.25f, letters);

        // For a shop 6.8 wide with its door on the right, the door spans 1.7 to 3.2. The display
        // is 4.9 wide and moved 0.75 to the left, so it spans -3.2 to 1.7 and ends where the door
        // begins.
        var door = doorSide * (width / 2 - 0.95f);
        mesh.Panel(door, 0, 1.5f, GlassTop, 0.1f, paint.Shaded(0.75f));
        mesh.Panel(door, 0.35f, 0.95f, 2f, 0.12f, glass, Color.Hex(0x2C3C4C));
        using var _ = mesh.At(new(-doorSide * 0.75f, 0, 0));
        DrawDisplay(mesh, shop, width - 1.9f, light, chance);
    }

    static void DrawDisplay(MeshBuilder mesh, Shop shop, float width, Color light, Random chance)
    {
        ShopWindow.Dress(mesh, shop.Wares, width - 0.3f, light, chance);
        // The bar and the ledge below stand further out than the goods at 0.08, so they show in
        // front of them.
        mesh.Panel(0, ShopWindow.Sill, 0.09f, ShopWindow.Height, 0.1f, shop.Paint);
        mesh.Ledge(0, ShopWindow.Sill - 0.1f, width, 0.1f, 0.18f, shop.Paint.Shaded(1.25f), BoxFaces.Back | BoxFaces.Top);
    }

    static void DrawAwning(MeshBuilder mesh, float width, Color cloth, bool isStriped, Fidelity fidelity)
    {
        const float Reach = 1.6f, Low = 2.55f, Valance = 0.25f;
        // The count is odd so that both outer stripes have the cloth's colour: a width of 6.8
        // gives 5 * 2 + 1 = 11.
        var stripes = isStriped && fidelity == Fidelity.Near ? (int)(width / 1.3f) * 2 + 1 : 1;
        // Where a striped awning is drawn as one piece, cloth and white are blended to give about
        // the same tone from afar.
        var plain = isStriped && stripes == 1 ? Color.Blend(cloth, CityPaint.White, 0.45f) : cloth;
        for (var i = 0; i < stripes; i++)
        {
            // Both edges come from the same formula, so the right edge of one stripe meets the
            // left edge of the next.
            var (left, right) = (width * i / stripes - width / 2, width * (i + 1) / stripes - width / 2);
            var colour = i % 2 == 0 ? plain : CityPaint.White;
            mesh.Quad(new(left, Low, -Reach), new(left, GlassTop + 0.1f, -0.1f),
                new(right, GlassTop + 0.1f, -0.1f), new(right, Low, -Reach), colour);
            mesh.Panel((left + right) / 2, Low - Valance, right - left, Valance, Reach, colour);
        }

        var half = width / 2;
        // The corners run the other way round from those of the upper side, so this sheet is seen
        // from below.
        mesh.Quad(new(half, Low - Valance, -Reach), new(half, GlassTop, 0), new(-half, GlassTop, 0),
            new(-half, Low - Valance, -Reach), cloth);
        mesh.Mirrored(() =>
            mesh.Triangle(new(half, Low - Valance, -Reach), new(half, Low, -Reach), new(half, GlassTop + 0.1f, 0), cloth));
    }
}
