/*
 * Chooses a command by matching the shape of the argument list, so a wrong count or an unknown
 * word falls through to the usage text and exit code 2. Commands that finish return 0, and content
 * is gathered only once a pattern that needs it has matched.
 */
using Gildmoor.Assets;

const string Usage = """
    pack FOLDER                                   write the content folder
    preview sprites PREFIX[,...] OUT.png [ZOOM]   a contact sheet; a prefix may begin with "bundle:"
    preview template NAME[,...] OUT.png [ZOOM]    templates composed on the stage
    preview island LEVEL VIEW[,...] OUT.png       an island's "board", or its village at some stars: "3", or "3d" for damaged
    """;

switch (args)
{
    case ["pack", var folder]:
        Packer.Pack(Content.Gather(), folder);
        return 0;

    case ["preview", var kind and ("sprites" or "template"), var list, var output, .. var rest]:
        var preview = new Preview(Content.Gather());
        var names = list.Split(',');
        // The zoom is read only when exactly one argument is left over; otherwise it is 1.
        var zoom = rest is [var factor] ? float.Parse(factor) : 1;
        OutputFile.Write(output, kind == "sprites" ? preview.ContactSheet(names, zoom) : preview.Templates(names, zoom));
        return 0;

    case ["preview", "island", var level, var views, var output]:
        OutputFile.Write(output, Rasteriser.ToPng(Island.Of(int.Parse(level)).Proof(views.Split(','))));
        return 0;

    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
