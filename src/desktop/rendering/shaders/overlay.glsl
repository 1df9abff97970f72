shared_by_stages vec2 uv;
shared_by_stages vec4 surface;

#ifdef VERTEX
uniform vec4 screen;
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 colour;

void main() {
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
    uv = coordinates;
    surface = vec4(colour.rgb * colour.a, colour.a);
}
#else
uniform sampler2D picture;

void main() {
#ifdef TEXTURED
    pixel = surface * texture(picture, uv);
#else
    pixel = surface;
#endif
}
#endif
