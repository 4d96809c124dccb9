/*
 * Paints one house's card and reports taps on it. SetEntity stores the house, builds a star for
 * each of its levels and calls Repaint, which reads the house's current state afresh and so can be
 * called again after any change. Both buttons raise OnUpgradeInitiated with the house.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One house on offer: its stars, what it will look like, and the price of getting there.</summary>
public sealed class UpgradePopupEntityCard(
    Image picture,
    Node starsContainer,
    Label price,
    Button upgradeButton,
    Button fixButton,
    Node checkMark) : Component
{
    private UpgradeButtonPopupEntityStar[] _stars = [];

    public event Action<ProgressEntity> OnUpgradeInitiated = _ => { };

    public ProgressEntity? Entity { get; private set; }
    public Button UpgradeButton => upgradeButton;

    public void SetEntity(ProgressEntity house)
    {
        Entity = house;
        GenerateStars();
        Repaint();
    }

    public void GenerateStars()
    {
        ClearStars();
        // Without a house the range is empty, so no stars are made.
        _stars = [.. Enumerable.Range(1, Entity?.MaxLevel ?? 0).Select(UpgradePopupLayout.Star)];
        starsContainer.With([.. _stars]);
    }

    public void ClearStars()
    {
        starsContainer.DestroyChildren();
        _stars = [];
    }

    public void Repaint()
    {
        if (Entity is not { } house)
        {
            return;
        }

        checkMark.Active = house.IsMaxLevel;
        foreach (var star in _stars)
        {
            // At level 2 of 5, stars 1 and 2 are lit and 3 to 5 are not.
            star.Toggle(house.Level >= star.Level);
        }

        // A finished house has no next picture, so it shows its present one.
        picture.Sprite = house.IsMaxLevel ? house.Sprite : house.NextSprite;
        fixButton.Node.Active = house.IsBroken;
        upgradeButton.Node.Active = house.CanBeUpgraded;
        price.Node.Active = !house.IsMaxLevel;
        // A repair costs half the next star, rounded down: 1001 becomes 500.
        price.Text = $"{RichText.Icon("Coin")} {(house.IsBroken ? house.Price / 2 : house.Price).ToMoneyString()}";
    }

    public void InitiateUpgrade() => OnUpgradeInitiated(Entity!);

    protected override void OnCreate()
    {
        upgradeButton.OnClick += InitiateUpgrade;
        fixButton.OnClick += InitiateUpgrade;
    }
}
