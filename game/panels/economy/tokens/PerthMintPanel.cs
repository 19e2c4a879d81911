using System.Globalization;

namespace Game;

/// <summary>A preview of minting. No entry leads to it, and it sends nothing.</summary>
[Template("panel/perth_mint_panel")]
public sealed class PerthMintPanel : GamePanel
{
    private const int SampleRows = 5;
    private const int CostStep = 100;

    /// <summary>The most that may be spent; empty, as no server names it yet.</summary>
    private readonly string mine_num = "";

    private Text text_zorvik_num => Find<Text>();
    private Text text_diamond_num => Find<Text>();
    private Button btn_sum_icon => Find<Button>();
    private InputField inputfield_cost => Find<InputField>();
    private RowList obj => field ??= new(Find("lay_mint_progress"), Find("Content"));

    public void RefreshPerthMintPanel()
    {
        obj.Clear();
        while (obj.Count < SampleRows)
            _ = new LayMintProgress(obj.Add());
    }

    public void RefreshPerthMintPanelInfo()
    {
        text_zorvik_num.Value = Format.Number(Tokens);
        text_diamond_num.Value = Format.Number(Diamonds);
    }

    protected override void OnCreate()
    {
        OnTap("btn_return", Panels.Hide<PerthMintPanel>);
        OnStep("btn_reduce_icon", cost => Math.Max(cost - CostStep, 0));
        OnStep("btn_sum_icon", cost => WholeNumber(mine_num) is { } most ? Math.Min(cost + CostStep, most) : cost);
        OnStep("btn_fill_icon", _ => WholeNumber(mine_num));
        btn_sum_icon.Interactable = mine_num != "";
    }

    protected override void OnShow()
    {
        RefreshPerthMintPanel();
        RefreshPerthMintPanelInfo();
    }

    private static long? WholeNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void OnStep(string button, Func<long, long?> next) => OnTap(button, () =>
    {
        if (WholeNumber(inputfield_cost.Value) is { } cost)
            inputfield_cost.Value = Invariant($"{next(cost)}");
    });
}
