uniform sampler2DMS colors;

vec4 meanOfSamples() {
  ivec2 pixel = ivec2(gl_FragCoord.xy);
  return (texelFetch(colors, pixel, 0) + texelFetch(colors, pixel, 1)
    + texelFetch(colors, pixel, 2) + texelFetch(colors, pixel, 3)) / 4.0;
}
