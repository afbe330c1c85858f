/// <summary>The colours of vehicles and passengers. Level files store the numbers.</summary>
public enum Colors { None, Pink, Blue, Red, Yellow, Purple, Green, Cyan, White, Black, Brown }
