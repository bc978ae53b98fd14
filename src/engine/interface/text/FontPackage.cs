using System.Reflection.PortableExecutable;

namespace Tagrun.Engine.Interface;

/// <summary>Takes font files out of the typeface's package, which is embedded as data and never loaded as code.</summary>
static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("fonts")!);
        var address = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var resources = package.GetSectionData(address).GetReader();

        // The package's only resource is an archive: its length, an index of (path, offset, size), then the files.
        resources.ReadInt32();
        var indexLength = resources.ReadInt32();
        var filesStart = resources.Offset + indexLength;
        resources.ReadInt32();
        for (var left = resources.ReadInt32(); left > 0; left--)
        {
            var path = resources.ReadUTF8(resources.ReadByte());
            var (offset, size) = (resources.ReadInt32(), resources.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;

            resources.Offset = filesStart + offset;
            return resources.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a weight.", fileName);
    }
}
