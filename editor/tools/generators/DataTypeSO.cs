using Tandrove.Desktop;
using Tarvo.CodeGenerator;

namespace Tarvo.DataService;

/// <summary>The types that generated accessors may have.</summary>
public sealed class DataTypeSO
{
    public List<DataTypeInfo> dataTypeInfos =
    [
        new("Bool", "bool"),
        new("Int", "int"),
        new("Float", "float"),
        new("String", "string"),
        new("ListInt", "List<int>", "System.Collections.Generic"),
        new("DateTime", "DateTime", "System"),
    ];

    public DataTypeInfo this[DataType type] =>
        dataTypeInfos.ElementAtOrDefault((int)type) is { code.Length: > 0 } info
            ? info
            : throw new BadInputException($"The list of types has no code for type {(int)type}.");

    public void GenerateDataType() => EnumGenerator.Instance.Generate(
        "DataType", dataTypeInfos.ConvertAll(info => info?.name ?? ""), "Tarvo/DataService", addNamespace: false);

    public void ClearDataType() => dataTypeInfos.Clear();
}

/// <param name="name">Its member of <see cref="DataType"/>.</param>
/// <param name="code">The type as it is written in source.</param>
/// <param name="namespace">What that source must import, if anything.</param>
public sealed record DataTypeInfo(string name = "", string code = "", string @namespace = "");
