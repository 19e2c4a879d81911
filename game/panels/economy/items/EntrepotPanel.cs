/*
 * Lists the role's items for one tab at a time and shows the details of the selected one. A tab
 * toggle calls ShowTab, which stores the tab and has UpdateBag rebuild the rows from
 * StoredItem.BestFirst. Each row's toggle leads to RefreshDetails, and the first row is turned on
 * as it is added, so a filled tab opens with its best item selected. Using an item and packing the
 * inventory are only requested here; the list changes when UpdateBag runs again.
 */
namespace Game;

/// <summary>The warehouse: the role's items in three tabs, beside the details of the selected one.</summary>
[Template("panel/entrepot_panel")]
public sealed class EntrepotPanel : GamePanel
{
    private GroupType cur_item_type = GroupType.Device;

    public enum GroupType
    {
        Device = 1,
        Chip = 2,
        Consumables = 3,
    }

    private Text detil_name => Find<Text>("text_detil_name");
    private Text detil_level => Find<Text>("text_detil_level");
    private Text text_suanli => Find<Text>();
    private Text text_detil_desc => Find<Text>();
    private RawImage img_article => Find<RawImage>();
    private Button btn_use => Find<Button>();
    private Slider slider_star => Find<Slider>();
    private Toggle toggle_equip => Find<Toggle>();
    private ScrollView scroll_view_equip => Find<ScrollView>();
    private SceneObject btn_neaten => Find();
    private Text text_empty => Find<Text>();
    private SceneObject img_no_article => Find();
    private SceneObject img_sockets => Find();
    private UAtlas atlas_quality => Find<UAtlas>();
    private RowList equip_list => field ??= new(Find("lay_item"), Find("Content"));

    /// <summary>
    /// Consumables take the default arm and are the one tab that spans two item types, which
    /// BestFirst sorts together.
    /// </summary>
    private (ItemType[] Kinds, string EmptyText) Tab => cur_item_type switch
    {
        GroupType.Device => ([ItemType.Device], "暂无装备"),
        GroupType.Chip => ([ItemType.Chip], "暂无材料"),
        _ => ([ItemType.DiscountCoupon, ItemType.MinerBox], "暂无消耗品"),
    };

    public void UpdateBag()
    {
        equip_list.Clear();
        foreach (var item in StoredItem.BestFirst(Kernel, Role, Tab.Kinds))
            AddRow(item);

        var isEmpty = equip_list.Count == 0;
        // With rows present, turning on the first one has already filled the details; an empty tab
        // selects nothing, so the last item's details must be cleared here.
        if (isEmpty)
            ClearDetails();
        img_article.Owner.Active = img_sockets.Active = !isEmpty;
        img_no_article.Active = text_empty.Owner.Active = isEmpty;
        text_empty.Value = Tab.EmptyText;
        btn_neaten.Active = cur_item_type == GroupType.Chip;

        // All but at the bottom: only a showing brings the grid back to the top, once its rows have settled.
        scroll_view_equip.VerticalBar?.Value = 0.00001f;
    }

    public void RefreshDetails(int item_id, Cuid item_cuid)
    {
        // Clearing first means that an entry without data leaves blank texts and no use button,
        // and that a chip does not keep the level and hash figures of a device selected before it.
        ClearDetails();
        if (ItemQuery.GetData(item_id) is not { } kind)
            return;

        detil_name.Value = kind.Name;
        text_detil_desc.Value = GameL10N.GetText(kind.Desc);
        img_article.ShowArt(kind.IconId);

        // Or an item without a picture would be shown with that of the item before.
        img_article.Enabled = Art.PathOf(kind.IconId) is not null;
        if (kind.Type == ItemType.Device)
            ShowFigures(kind, item_cuid);
        btn_use.Owner.Active = kind.Type == ItemType.MinerBox;
        // One button serves all items, so its handler is set at every selection and captures the
        // item selected now.
        btn_use.OnlyOnTap(() => AskToUse(item_cuid, kind.Name));
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<EntrepotPanel>);
        OnTap("btn_neaten", () => Request(CustomOpcode.CLIENT.PACK_INVENTORY));
        OnTurnedOn("toggle_equip", () => ShowTab(GroupType.Device));
        OnTurnedOn("toggle_material", () => ShowTab(GroupType.Chip));
        OnTurnedOn("toggle_consumables", () => ShowTab(GroupType.Consumables));
    }

    protected override void OnShow()
    {
        // A toggle that is already on would not report a change, so the fallback rebuilds the
        // device tab when the panel is shown again.
        toggle_equip.TurnOn(whenOnAlready: () => ShowTab(GroupType.Device));
        slider_star.Value = 0;
        // Comes after the tab is filled, because UpdateBag leaves the scroll bar near the bottom.
        ScrollToTop(scroll_view_equip);
    }

    private static void AskToUse(Cuid item, string name) =>
        PopupPanel.Confirm($"是否使用 {name}?", () => Request(CustomOpcode.CLIENT.USE_ITEM).Add(item));

    private void ShowTab(GroupType tab)
    {
        // Must be set before UpdateBag, since Tab and AddRow both read it.
        cur_item_type = tab;
        UpdateBag();
    }

    private void AddRow(StoredItem item)
    {
        var row = equip_list.Add();
        row.Need<Image>("img_toggle_background").ShowQuality(atlas_quality, item.Kind.Quality);
        row.Need<RawImage>("img_icon").ShowArt(item.Kind.IconId);
        row.SetText("text_count", cur_item_type == GroupType.Device ? "" : Format.Number(item.Stack));

        var toggle = row.Need<Toggle>();
        toggle.OnTurnedOn(() => RefreshDetails(item.Kind.Entry, item.Id));
        // The count is 1 only for the row just added first. The handler is attached before this
        // line, so that turning the toggle on also fills the details.
        toggle.IsOn = equip_list.Count == 1;
    }

    private void ShowFigures(ItemData kind, Cuid device)
    {
        detil_level.Value = Invariant($"等级:{kind.Level}");
        // The level comes from the kind, but the hash figure belongs to the single device; without
        // one, the text stays blank from ClearDetails.
        if (device == Cuid.Empty)
            return;
        var cforce = Kernel.GetField<int>(device, DeviceObject.Fields.RND_CFORCE);
        text_suanli.Value = Invariant($"<color=#8AD720>算力:</color>{cforce}");
    }

    private void ClearDetails()
    {
        detil_name.Value = detil_level.Value = text_suanli.Value = text_detil_desc.Value = "";
        btn_use.Owner.Active = false;
    }
}
