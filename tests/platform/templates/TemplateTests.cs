/*
 * Builds scene objects from XML markup and loads resources that a test has first written to disk.
 * Place turns markup into an object whose components are compared with typed values, or whose
 * failure must name file, line and reason. Loading runs over frames, so those tests step until the
 * requests are done.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class TemplateTests : RuntimeTest
{
    [Fact]
    public void Attributes_become_typed_state_under_any_locale()
    {
        // German uses a decimal comma and a point for thousands, so parsing by the current culture
        // would make 15 of 1.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Resource("notes/Hello.txt", "hi");

        var probe = Place("""
            <Probe number="1.5" tint="#FF000000" border="1 2" ease="out-back" points="1 2 3, 4" note="Notes/hello">
              <Entry value="7" />
              <Group name="child" />
            </Probe>
            """).Get<Probe>()!;

        Assert.Equal((1.5f, Ease.OutBack), (probe.Number, probe.Ease));
        // Two numbers serve for all four edges: 1 2 becomes 1, 2, 1, 2.
        Assert.Equal((new Color(1, 0, 0, 0), new Edges(1, 2, 1, 2)), (probe.Tint, probe.Border));
        // Commas part the points, spaces the coordinates; a lone 4 fills all three.
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(4)], probe.Points);
        // Notes/hello finds notes/Hello.txt: case is ignored and the extension left out.
        Assert.Equal("hi"u8.ToArray(), probe.Note!.Bytes);
        // Entry becomes an item of the probe's list and Group a child object; neither turns up in
        // the other place.
        Assert.Equal(7, Assert.Single(probe.Entries).Value);
        Assert.Equal("child", Assert.Single(probe.Owner.Children).Name);
    }

    [Fact]
    public void A_kit_piece_takes_parameters_styles_and_children()
    {
        Resource("kit/styles.xml", """
            <Styles>
              <Style name="base" number="1" label="base" />
              <Style name="big" style="base" number="9" />
            </Styles>
            """);
        // The condition drops kit_title from a Frame without a title, the slot takes in the
        // caller's children, and other names an object that comes later in the markup.
        Resource("kit/deep/Frame.xml", """
            <Probe param.title="" other="kit_inner" number="2">
              <Probe name="kit_title" if="$title" label="[$title]" />
              <Probe name="kit_inner" slot="true" />
            </Probe>
            """);

        var root = Place("""
            <Group>
              <Frame name="plain" />
              <Frame name="titled" title="商店" style="big" label="own"><Group name="guest" /></Frame>
            </Group>
            """);

        var titled = root.Find("titled")!.Get<Probe>()!;
        Assert.Null(root.Find("plain")!.Find("kit_title"));
        Assert.Equal("[商店]", titled.Owner.Find("kit_title")!.Get<Probe>()!.Label);
        // The caller's style beats the frame's own number 2, and big beats the 1 of its base. An
        // attribute on the element beats the label from the style.
        Assert.Equal((9, "own"), (titled.Number, titled.Label));
        Assert.Same(titled.Other!.Owner, root.Child("titled/kit_inner/guest")!.Parent);
    }

    [Theory]
    [InlineData("""size="100 50" position="10 20" """, -40, -5, 60, 45)]
    [InlineData("""anchor="top" size="160" position="0 -110" """, -80, 60, 80, 220)]
    [InlineData("""anchor="fill" margin="10 20 30 40" """, -490, -210, 470, 230)]
    [InlineData("""anchor="top-fill" pivot="0 1" size="0 80" margin="50" """, -450, 170, 450, 250)]
    public void A_rectangle_lies_where_it_is_placed(string placement, float left, float bottom, float right, float top)
    {
        // The parent spans -500 to 500 and -250 to 250. Margins run left, top, right, bottom: 10
        // 20 30 40 gives -490, 230, 470, -210. Under top-fill only the side margins count, and
        // pivot y 1 hangs the 80 high rectangle from 250 down to 170.
        var root = Place($"""<Rect size="1000 500"><Rect {placement} /></Rect>""");

        var rectangle = (RectangleTransform)root.Children[0].Transform;

        Assert.Equal(new Vector3(left, bottom, 0), rectangle.ToWorld(new Vector3(rectangle.Min, 0)));
        Assert.Equal(new Vector3(right, top, 0), rectangle.ToWorld(new Vector3(rectangle.Max, 0)));
    }

    [Theory]
    [InlineData("<Nonsense />", "fixture.xml(2): There is no element <Nonsense>.")]
    [InlineData("""<Probe colour="1" />""", "fixture.xml(2): <Probe> has no attribute \"colour\".")]
    [InlineData("""<Probe number="1,5" />""", "fixture.xml(2): number=\"1,5\" is no Single.")]
    [InlineData("""<Probe style="none" />""", "fixture.xml(2): There is no style \"none\".")]
    [InlineData("""<Probe note="../fixture" />""", "fixture.xml(2): There is no TextResource \"../fixture\".")]
    [InlineData("""<Probe other="nobody" />""", "fixture.xml(2): There is no object \"nobody\".")]
    [InlineData("""<Probe label="$title" />""", "fixture.xml(2): There is no parameter \"title\".")]
    [InlineData("""<Image sprite="torn" />""", "fixture.xml(2): \"torn\" cannot be read: ")]
    [InlineData("<Loop />", "Loop.xml(1): <Loop> contains itself.")]
    [InlineData("<Probe>", "fixture.xml(3): ")]
    public void A_faulty_template_gives_file_line_and_reason(string element, string message)
    {
        Resource("kit/Loop.xml", "<Group><Loop /></Group>");
        Resource("torn.svg", "<svg");

        var fault = Assert.Throws<TemplateException>(() => Place($"<Group>\n{element}\n</Group>"));

        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void Each_kind_of_resource_arrives_by_its_path_in_a_later_frame()
    {
        Resource("panel/card.xml", "<Group />");
        Resource("icon/coin.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="6" height="4" />""");
        Resource("sound/ding.score", "score tempo=60 beats=1\ntrack bells\n| A4 |");
        Resource("engine.profile", "<engine />");
        using (var bitmap = new SKBitmap(3, 2))
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Join(Folder, "icon/pit.png"), png.ToArray());
        Resources.UseFolders(Folder);
        string[] paths = ["panel/card", "icon/coin", "icon/pit", "sound/ding", "engine"];

        var requests = paths.Select(Resources.LoadAsync).ToArray();
        Assert.All(requests, request => Assert.False(request.IsDone));
        StepUntil(() => requests.All(request => request.IsDone), "every load");

        // The type follows the extension: xml gives a SceneObject, svg and png a Texture, score an
        // AudioClip, and profile a TextResource.
        Assert.Equal(
            ["SceneObject", "Texture 6x4", "Texture 3x2", "AudioClip ding", "TextResource"],
            requests.Select(request => request.Asset switch
            {
                Texture texture => $"Texture {texture.Width}x{texture.Height}",
                AudioClip clip => $"AudioClip {clip.Name}",
                var asset => asset?.GetType().Name,
            }));
    }

    [Fact]
    public void A_faulty_or_missing_resource_arrives_empty()
    {
        Resource("broken.xml", "<Nonsense />");
        ResourceRequest[] requests = [Resources.LoadAsync("broken"), Resources.LoadAsync("absent")];

        StepUntil(() => requests.All(request => request.IsDone), "both loads");

        Assert.All(requests, request => Assert.Null(request.Asset));
        // The faulty file logs one error, the absent one none.
        Assert.Contains("broken.xml(1)", Assert.Single(TakeErrors()));
    }
}
