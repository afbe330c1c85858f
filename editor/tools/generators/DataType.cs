namespace Tarvo.DataService;

/// <summary>A type's position in <see cref="DataTypeSO.dataTypeInfos"/>, from which this list is generated.</summary>
public enum DataType { Bool, Int, Float, String, ListInt, DateTime }
