/*
 * Lets the player fill in a new clan and passes the data on when the create button is clicked.
 * Show empties the form, activates the screen and then sets the price. Two buttons stand for the
 * states of being able to pay or not, and RepaintPrice decides which is active.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class CreateClanScreen(
    InputField clanName, ClanForm form, Button createButton, Button disabledCreateButton, Button backButton,
    IGameConfig gameConfig)
    : Component
{
    // The first letter is Cyrillic, as the texts' authors know the sprite.
    private const string DisabledCoin = "\u0421oin_Disabled";
    private const string EnabledCoin = "Coin_Enabled";

    public CreateClanScreen OnCreateButtonClicked(Action<ClanRequestData> create) =>
        this.Wire(createButton, () => create(GetClanData()));

    public CreateClanScreen OnDisabledCreateButtonClicked(Action action) => this.Wire(disabledCreateButton, action);

    public CreateClanScreen OnBackButtonClicked(Action action) => this.Wire(backButton, action);

    public ClanRequestData GetClanData() => form.GetClanData(clanName.Text);

    public void Show()
    {
        clanName.Text = "";
        form.Clear();
        Node.Active = true;
        RepaintPrice();
    }

    public void Hide() => Node.Active = false;

    /// <summary>Also for coins that arrive while the form is open.</summary>
    public void RepaintPrice()
    {
        var price = gameConfig.Clans.CreationPrice;
        // Having exactly the price is enough. If the coins are null the comparison is false, and
        // the disabled button shows.
        var canPay = Me.Progress.Coins?.Value >= price;
        RepaintButton(createButton, canPay, EnabledCoin);
        RepaintButton(disabledCreateButton, !canPay, DisabledCoin);

        void RepaintButton(Button button, bool isShown, string coin)
        {
            button.Node.Active = isShown;
            // Single throws unless the button holds exactly one label, so another label must not
            // be added to it. The text takes the coin's sprite as {0} and the shortened price as
            // {1}.
            button.Node.GetAll<Label>().Single().Text =
                string.Format("clan_btn_create_confirm".Localize(), coin, ((long)price).ToShortMoneyString());
        }
    }
}
