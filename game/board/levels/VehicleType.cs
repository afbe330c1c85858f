/// <summary>Level files store the numbers. <see cref="Garage"/> marks a garage's own body and is in no file.</summary>
public enum VehicleType { FourSeater, SixSeater, TenSeater, Garage }
