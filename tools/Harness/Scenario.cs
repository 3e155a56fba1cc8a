namespace Vellmora.Harness;

public static class Scenario;
