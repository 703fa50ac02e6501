/*
 * Takes the types listed in the JsonSerializable attributes on AssetRecords and checks that each
 * is read with compiled code and has a JSON file of its name.
 */
using System.Text.Json.Serialization;
using Game.Installers;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Installers;

public class AssetRecordsTests
{
    public static TheoryData<Type> Records()
    {
        var data = new TheoryData<Type>();
        // The listed type is taken from the attribute's constructor argument in the metadata, so a
        // newly listed record joins the theory by itself.
        foreach (var listed in typeof(AssetRecords).GetCustomAttributesData().Where(a => a.AttributeType == typeof(JsonSerializableAttribute)))
            data.Add((Type)listed.ConstructorArguments[0].Value!);
        return data;
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_listed_asset_is_read_with_its_compiled_code_and_has_a_file(Type record)
    {
        var loader = new AssetLoader();

        Assert.True(loader.ReadsWithCompiledCode(record));
        Assert.True(File.Exists(Path.Combine(loader.Directory, record.Name + ".json")), record.Name);
    }
}
