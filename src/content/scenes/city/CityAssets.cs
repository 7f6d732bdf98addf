/*
 * Registers the city's materials, models and map picture under fixed paths, each as a function
 * that makes it, and adds a template for every prop model. CityScene and CityMap fetch the shared
 * assets through the same path constants.
 */
namespace Thornwake.Content;

sealed class CityAssets : IContentPack
{
    public const string ModelsPath = CityScene.AssetFolder + "Models";
    public const string MaterialsPath = CityScene.AssetFolder + "Materials";
    public const string MapPath = CityScene.AssetFolder + "Map";

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(MaterialsPath, () => new CityMaterials());
        catalog.Add(ModelsPath, () => new CityModels(CityPlan.Thornwake));
        catalog.Add(MapPath, () => Texture.Repaintable(() => CityMap.Paint(CityPlan.Thornwake)));
        Type[] kinds =
        [
            typeof(StreetModels),
            typeof(TreeModels),
            typeof(ParkModels),
            typeof(YardModels),
            typeof(RoofModels),
            typeof(DockModels),
            typeof(HarbourModels),
        ];
        // Reflection finds the public PropModel fields, so a field's name becomes part of its
        // template's path and renaming the field moves the template. The fields must be static, as
        // they are read without an instance.
        foreach (
            var field in kinds.SelectMany(kind => kind.GetFields()).Where(field => field.FieldType == typeof(PropModel))
        )
            catalog.AddTemplate($"{CityScene.AssetFolder}Props/{field.Name}", root =>
                CityScene.AddProp(root, (PropModel)field.GetValue(null)!, default)
            );
    }
}
