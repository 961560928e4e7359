namespace Tidewick.Game;

public static partial class Kit
{
    /// <summary>A label that code fills. Its text shrinks or wraps to stay in its box, so give it the box it may use.</summary>
    public static Label Label(string name, TextStyle style, string text = "") => Styled(new Label { Text = text }, name, style);

    /// <summary>A label that shows the text of a key, and follows the language.</summary>
    public static Label Text(string name, TextKey key, TextStyle style) => Label(name, style).Showing(key);

    /// <summary>Gives a label of any kind the kit's look, and a node.</summary>
    public static T Styled<T>(T label, string name, TextStyle style) where T : Label =>
        style.ApplyTo(label).On(name).Sized(600, style.Size * (style.Wrap ? 2.8f : 1.4f));

    public static T Aligned<T>(this T label, Vector2 anchor) where T : Label
    {
        label.Align = anchor;
        return label;
    }

    /// <summary>An amount behind its currency's icon, such as "icons/coin" or "icons/gem".</summary>
    public static PriceTag Price(string currencyArt, TextStyle? style = null, string text = "")
    {
        style ??= TextStyle.Number;
        var icon = Icon(currencyArt, style.Size * 1.2f);
        var amount = Label("Amount", style, text).Stretched().With(icon);
        return new PriceTag { Amount = amount, Icon = icon }.On("Price").Sized(400, style.Size * 1.4f).With(amount);
    }
}
