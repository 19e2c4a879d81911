/*
 * Shows what the selected miner wears, lists the devices for a slot and asks the server to fit or
 * remove one. Turning on a slot's toggle opens the bag, tapping a bag row stores the device and
 * opens its box, and the box's buttons send the request and close both. The worn devices are not
 * changed here; UpdateDeviceOnMiner draws them from the kernel's data when called. BindDevices has
 * to run once before the slots and buttons respond.
 */
namespace Game;

// The selected miner's slots, the bag that a slot opens, and the box about one device.
public sealed partial class MinerPanel
{
    /// <summary>
    /// Paired by position with equip_toggles, which is built from this same array. Each slot's
    /// numeric value also ends the name of its toggle, so a slot with value 3 needs an object named
    /// "lay_item_3" in the template.
    /// </summary>
    private static readonly DeviceSlot[] Slots =
    [
        DeviceSlot.Hat, DeviceSlot.Gloves, DeviceSlot.Cloth, DeviceSlot.Pick,
        DeviceSlot.Light, DeviceSlot.Watch, DeviceSlot.Digger,
    ];

    /// <summary>
    /// Set when a bag row is tapped and emptied when the box closes; ChangeDevice sends it.
    /// </summary>
    private Cuid _SelectDevice;

    private UAtlas atlas_quality => Find<UAtlas>();
    private SceneObject group_equip_panel => Find();
    private ScrollView equip_view => Find<ScrollView>();
    private SceneObject text_empty => Find();
    private SceneObject group_equip_information_panel => Find();
    private Image img_headBG => Find<Image>();
    private RawImage img_equipinfo_equip => Find<RawImage>();
    private Text text_equipname => Find<Text>();
    private Text text_introduce => Find<Text>();
    private Text text_suanli => Find<Text>();
    private Text text_level => Find<Text>();
    private SceneObject btn_fit_on => Find();
    private SceneObject btn_demount => Find();
    private RowList equip_list => field ??= new(Find("lay_equip_info"), Find("equip_content"));

    private Toggle[] equip_toggles =>
        field ??= [.. Slots.Select(slot => Find<Toggle>(Invariant($"lay_item_{(int)slot}")))];

    public void UpdateDeviceOnMiner(Cuid miner)
    {
        foreach (var (slot, toggle) in Slots.Zip(equip_toggles))
        {
            // An empty slot and a device without a picture both come out as null, and so both show
            // the empty icon on a white background.
            var item = PicturedKind(MinerModule.GetDeviceForSlot(Kernel, miner, slot));
            var place = toggle.Owner;
            var icon = place.Need<RawImage>("img_icon");
            icon.Owner.Active = item is not null;

            // Or the last miner's picture would stay until the new one has loaded.
            icon.Texture = null;
            icon.ShowArt(item?.IconId);
            place.SetActive("img_icon_empty", item is null);
            place.Need<Image>("Background").ShowQuality(atlas_quality, item?.Quality ?? Quality.White);
        }
    }

    /// <summary>What the selected miner wears in the slot, then what could go there, the plainest first.</summary>
    public void UpdateDeviceBag(DeviceSlot slot)
    {
        equip_list.Clear();
        // Read from the current selection, so UpdateMiner must have stored the miner before a slot
        // can open its bag.
        var worn = MinerModule.GetDeviceForSlot(Kernel, _SelectMiner, slot);
        if (worn != Cuid.Empty)
            AddBagRow(worn, isWorn: true);

        // Except keeps the worn device from being listed a second time, and also drops repeated
        // identifiers. OrderBy is stable: devices of equal quality keep the order in which they
        // came, and those of unknown kind come first because null sorts lowest.
        var spares = ItemModule.GetDevices(Kernel, Role, slot).ToList<Cuid>().Except([worn]);
        foreach (var device in spares.OrderBy(device => Kernel.ItemKind(device)?.Quality))
            AddBagRow(device, isWorn: false);

        // The worn device's row counts too, so the notice shows only when nothing is worn and
        // nothing is spare.
        text_empty.Active = equip_list.Count == 0;
        group_equip_panel.Active = true;
        ScrollToTop(equip_view);
    }

    /// <summary>
    /// Only fills and opens the box. The device that the buttons act on, and which of the two
    /// buttons shows, are set beforehand by the row's tap.
    /// </summary>
    public void UpdateDeviceInfo(string name, string desc, Quality quality, string? path, int ran_cforce, int level)
    {
        img_equipinfo_equip.ShowPicture(path);
        img_headBG.ShowQuality(atlas_quality, quality);
        text_equipname.Value = name;
        text_introduce.Value = desc;
        text_suanli.Value = Format.Cforce(ran_cforce);
        text_level.Value = Invariant($"等级:{level}");
        group_equip_information_panel.Active = true;
    }

    private static ItemData? PicturedKind(Cuid device) =>
        Kernel.ItemKind(device) is { } item && Art.PathOf(item.IconId) is not null ? item : null;

    private void BindDevices()
    {
        // Each pass has its own slot variable, so each handler keeps the slot of its own toggle.
        foreach (var (slot, toggle) in Slots.Zip(equip_toggles))
            toggle.OnTurnedOn(() => UpdateDeviceBag(slot));
        OnTap("btn_equip_close", CloseDeviceBag);
        OnTap("btn_equipinfo_close", CloseDeviceInfo);
        OnTap("btn_fit_on", () => ChangeDevice(CustomOpcode.CLIENT.USE_MINER_DEVICE));
        OnTap("btn_demount", () => ChangeDevice(CustomOpcode.CLIENT.UNUSE_MINER_DEVICE));
    }

    private void AddBagRow(Cuid device, bool isWorn)
    {
        var row = equip_list.Add();
        row.SetActive("img_tips", isWorn);
        // The row was already added, so a device without a known kind or picture still counts as a
        // row, but gets no texts and no tap.
        if (PicturedKind(device) is not { } item)
            return;

        var name = GameL10N.GetText(item.Name);
        var cforce = Kernel.GetField<int>(device, DeviceObject.Fields.RND_CFORCE);
        row.SetText("detil_name", name);
        row.SetText("detil_suanli_value", Format.Cforce(cforce));
        row.Need<Image>("img_equip_bg").ShowQuality(atlas_quality, item.Quality);
        row.Need<RawImage>("img_equip").ShowArt(item.IconId);
        row.OnTap(() =>
        {
            // The tap stores the device before the box opens, as the box's buttons send whatever
            // is stored. A worn device offers only removal, a spare one only fitting.
            _SelectDevice = device;
            (btn_fit_on.Active, btn_demount.Active) = (!isWorn, isWorn);
            var description = GameL10N.GetText(item.Desc);
            UpdateDeviceInfo(name, description, item.Quality, Art.PathOf(item.IconId), cforce, item.Level);
        });
    }

    private void ChangeDevice(int opcode)
    {
        // The device goes first, then the miner. Both are added before the box closes, because
        // CloseDeviceInfo empties _SelectDevice.
        Request(opcode).Add(_SelectDevice).Add(_SelectMiner);
        CloseDeviceInfo();
        CloseDeviceBag();
    }

    /// <summary>Lets go of the slot too, so that the next tap on it opens the bag again.</summary>
    /// <remarks>Only a miner of a known kind can be fitted: for any other the slots stay shut.</remarks>
    private void CloseDeviceBag()
    {
        group_equip_panel.Active = false;
        // Judged by the stored selection, so a caller that changes the miner must store it before
        // closing the bag.
        var fittable = Kernel.MinerKind(_SelectMiner) is not null;
        foreach (var toggle in equip_toggles)
        {
            // Only a disabled toggle can leave its group with none on.
            toggle.Enabled = false;
            toggle.IsOn = false;
            toggle.Enabled = fittable;
        }
    }

    private void CloseDeviceInfo()
    {
        group_equip_information_panel.Active = false;
        _SelectDevice = Cuid.Empty;
    }
}
