using Zo;

namespace Tagrun.Game;

/// <summary>Shows how much of a product the player has, in a colour that says whether that is little or plenty.</summary>
public sealed class Indicator : Component
{
    public static readonly Color LackColor = Color.Red, NormalColor = Color.White, ManyColor = Color.Green;

    PurchaseManager? shop;

    public required TextView text { get; init; }
    public ProductType product { get; init; }

    /// <summary>Up to this is too little.</summary>
    public int LackAmount { get; init; }

    /// <summary>More than this is plenty.</summary>
    public int NormalAmount { get; init; }

    public void SetValue()
    {
        var count = ProductStock.CountOf(product);
        text.Text = count.ToString();
        text.Color = count <= LackAmount ? LackColor : count <= NormalAmount ? NormalColor : ManyColor;
    }

    public void SetValue(ProductType changed)
    {
        if (changed == product) SetValue();
    }

    protected override void OnEnabled()
    {
        shop = PurchaseManager.Instance;
        shop?.onValueChanged += SetValue;
        SetValue();
    }

    protected override void OnDisabled() => shop?.onValueChanged -= SetValue;
}
