namespace Vo;

/// <summary>A price, coloured by whether the player can pay it.</summary>
public sealed class UITextCost : Component
{
    [Field] private Text _txtCost = null!;

    /// <summary>The colour of an affordable price, then that of any other.</summary>
    [Field] private List<Color> _lstColors = [];

    [Field] private bool _isShowBalance;

    public void Setup(double cost, double balance)
    {
        _txtCost.Value = _isShowBalance ? $"{balance}/{cost}" : $"{cost}";
        _txtCost.Color = _lstColors[balance >= cost ? 0 : 1];
    }
}
