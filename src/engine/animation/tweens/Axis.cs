/*
 * The values index vector elements, so X, Y, Z must stay 0, 1, 2.
 */
namespace Prindle.Engine;

public enum Axis { X, Y, Z }
